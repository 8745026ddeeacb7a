/*
 * Declares an empty static class that is visible only within its own source file.
 */
namespace Everfray.UI;

file static class Placeholder;
