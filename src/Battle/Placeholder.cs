/*
 * Declares an empty static class, visible only within this file.
 */
namespace Everfray.Battle;

file static class Placeholder;
