namespace Everfray.Model;

/// <summary>The client's root: the signed-in player, the arena opponent, and values that belong to no record.</summary>
public sealed class UserData
{
    private GamePlayer player = new();

    static UserData() => RunState.OnReset(() =>
    {
        Instance = null!;
        SkillUnlocked = null;
        BagChanged = null;
    });

    public UserData() => GamePlayer = player;

    /// <summary>The signed-in player's events, relayed so that a listener outlasts the reloads that replace the player.</summary>
    public static event Action<SkillCfgEntity>? SkillUnlocked;

    /// <inheritdoc cref="SkillUnlocked"/>
    public static event Action? BagChanged;

    /// <summary>Null until the first player load, then the same object for the rest of the run.</summary>
    public static UserData Instance { get; set; } = null!;

    /// <summary>Read it at the moment of use: every reconnect replaces the player and its records.</summary>
    public static GamePlayer Player => Instance.GamePlayer;

    public static int SystemLanguage
    {
        get => Language.Current;
        set => Language.Current = value;
    }

    public GamePlayer GamePlayer
    {
        get => player;
        set
        {
            player.SkillUnlocked -= RelaySkillUnlocked;
            player.BagChanged -= RelayBagChanged;
            player = value;
            player.SkillUnlocked += RelaySkillUnlocked;
            player.BagChanged += RelayBagChanged;
        }
    }

    public GamePlayer PVPGamePlayer { get; set; } = new();

    /// <summary>The offline earnings that wait to be shown.</summary>
    public OfflineAward? offlineAward { get; set; }

    public bool isLoadPlayer { get; set; }
    public int ChangeNameTime { get; set; }

    /// <summary>Crafts per recipe on the server's day <see cref="HeChengDay"/>.</summary>
    public Dictionary<int, int> DayHeChengCountDic { get; set; } = [];
    public int HeChengDay { get; set; }

    /// <summary>Purchases per shop row on the server's day <see cref="Day"/>.</summary>
    public Dictionary<int, int> DayBuyCountDic { get; set; } = [];
    public int Day { get; set; }

    // The starts of the cooldowns, on the local clock. The smallest date means never used.
    public DateTime HpItemUseTime { get; set; }
    public DateTime YaoJiUseTime { get; set; }
    public DateTime GongChengUseTime { get; set; }
    public DateTime SuiChongSkillUseTime { get; set; }

    private static void RelaySkillUnlocked(SkillCfgEntity skill) => SkillUnlocked?.Invoke(skill);

    private static void RelayBagChanged() => BagChanged?.Invoke();
}
