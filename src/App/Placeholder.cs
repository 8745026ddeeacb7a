/*
 * Declares an empty static class, visible only within its own source file.
 */
namespace Everfray.App;

file static class Placeholder;
