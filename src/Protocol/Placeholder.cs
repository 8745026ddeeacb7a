/*
 * Declares an empty static class that only its own file can name.
 */
namespace Everfray.Protocol;

file static class Placeholder;
