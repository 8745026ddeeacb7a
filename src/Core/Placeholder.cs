/*
 * Declares an empty static class that other source files cannot name.
 */
namespace Everfray.Core;

file static class Placeholder;
