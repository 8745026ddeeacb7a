namespace Everfray.App;

/// <summary>Loads what the whole run needs, once, and goes on to the title screen.</summary>
public sealed class Init(Settings settings) : Component
{
    private static Task? tablesLoading;

    static Init() => RunState.OnReset(() => (Failure, tablesLoading) = (null, null));

    /// <summary>Why start-up stopped. The screen shows it, and the program ends with it.</summary>
    public static StartupException? Failure { get; private set; }

    /// <summary>The part of start-up that the servers need too.</summary>
    /// <exception cref="StartupException">A table is missing or damaged.</exception>
    public static void LoadTables(Settings settings, string locale)
    {
        UserData.SystemLanguage = Language.FromLocale(locale);
        try
        {
            DesignTables.Load(settings.TableKey);
        }
        catch (Exception error) when (error is TableException or InvalidDataException)
        {
            throw new StartupException(error.Message, error);
        }
    }

    /// <summary>Loads them on another thread while the host opens its window. The first frame waits for them.</summary>
    public static void LoadTablesAhead(Settings settings, string locale) =>
        tablesLoading = Task.Run(() => LoadTables(settings, locale));

    protected override void OnFirstFrame()
    {
        try
        {
            if (tablesLoading is not null || !SysBasicCfg.IsInit)
                LoadOnce();
            SceneLoader.Load(SceneEnum.Login);
        }
        catch (StartupException failure)
        {
            Failure = failure;
            Spawn.Object(new StartupErrorScreen(failure.Message));
        }
    }

    private void LoadOnce()
    {
        Fonts.Language = Language.Pick(Language.FromLocale(Device.Locale), "zh-Hans", "en", "zh-Hant", "ko", "ja");
        Layouts.TextSource = Texts.Get;
        if (Interlocked.Exchange(ref tablesLoading, null) is { } ahead)
            ahead.GetAwaiter().GetResult();
        else
            LoadTables(settings, Device.Locale);
        NetworkDefine.Init();
        SkillHandlerManager.getInstance().init();
    }
}
