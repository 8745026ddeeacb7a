namespace Everfray.App;

/// <summary>The advert shell, which starts the run.</summary>
internal static class FirstScene
{
    public static void Build(Settings settings)
    {
        var kit = Spawn.Object(new RewardedVideoKit { _IsPersistent = true });
        Spawn.Object(new ADInit(kit, settings.Adverts));
    }
}
