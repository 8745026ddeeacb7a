/*
 * Declares an empty static class visible only inside its own source file.
 */
namespace Everfray.Data;

file static class Placeholder;
