/*
 * Runs the build steps in turn on one shared ContentBuild, which gathers their errors. The check
 * needs an error-free build, and the exit code is 2 for bad arguments, 1 for errors.
 */
using Everfray.ContentTool;

if (args is not [("build" or "check") and var command, var repository, var output])
{
    Console.Error.WriteLine("usage: ContentTool build|check REPOSITORY OUTPUT");
    return 2;
}

var build = new ContentBuild(repository, output);
ArtStep.Run(build);
FigureStep.Run(build);
SoundStep.Run(build);
TableStep.Run(build);
build.CopyFolder("ui");
build.CopyFolder("server");
build.RemoveLeftovers();
if (command == "check" && build.Errors.Count == 0)
    ContentCheck.Run(build);

foreach (string error in build.Errors)
    Console.Error.WriteLine($"content : error : {error}");
return build.Errors.Count == 0 ? 0 : 1;
