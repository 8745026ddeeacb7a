/*
 * Declares an empty static class that is visible only inside its own source file.
 */
namespace Everfray.Model;

file static class Placeholder;
