namespace Everfray.Net;

file static class Placeholder;
