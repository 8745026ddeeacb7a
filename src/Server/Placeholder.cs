/*
 * Declares an empty file-local class, whose name is invisible to other files.
 */
namespace Everfray.Server;

file static class Placeholder;
