namespace Everfray.Core;

/// <summary>Where the skill scripts and the damage rules put an error, so that the fight goes on.</summary>
public static class WrenException
{
    public static void catchException(Exception error) => LogHelper.LogError(error);
}
