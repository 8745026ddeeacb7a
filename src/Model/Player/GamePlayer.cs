namespace Everfray.Model;

/// <summary>One player: the record and the rules that change it. Client and server each have their own.</summary>
public sealed partial class GamePlayer
{
    public GamePlayer() : this(FrameClock.LocalNow)
    {
    }

    /// <param name="now">When the cards of the empty record expire.</param>
    public GamePlayer(DateTime now) => playerData = new PlayerData(now);

    /// <summary>A level-up has taught the hero this skill.</summary>
    public event Action<SkillCfgEntity>? SkillUnlocked;

    /// <summary>A piece has left the bag.</summary>
    public event Action? BagChanged
    {
        add => playerData.BagChanged += value;
        remove => playerData.BagChanged -= value;
    }

    public PlayerData playerData { get; }

    public RoleEntity Role => playerData.MainRoleEntity;

    public StateEntity State => playerData.stateEntity;

    public PlayerData getPlayerData() => playerData;

    public int getId() => playerData.PlayerEntity.Id;

    public int getLevel() => Role.level;

    /// <summary>The profession of the role's template; 0 without one.</summary>
    public int getProf() => Role.getRoleCfg()?.getProfession() ?? 0;

    public void setName(string name) => playerData.PlayerEntity.name = Role.name = name;

    public long getFightValue() => playerData.PlayerEntity.fightValue;

    /// <summary>The fight value of the active plan, stored nowhere.</summary>
    public int calcFightValue() => calcFightValue(Role.EquipPlanIndex);

    public int calcFightValue(int plan) =>
        PlayerUtil.calcFightValue(Role, playerData.SkillEntities, playerData.ShiPinEntitys, playerData.GetSCSkillCount(), plan);

    public bool isAdVip() => isAdVip(GameClock.CurDateTime());

    public bool isAdVip(DateTime now) => now <= State.ADT;

    /// <summary>Removes a piece that lies in the bag and is worn in no plan.</summary>
    public bool consumeEquip(long id)
    {
        if (playerData.checkEquipInDress(id) || playerData.getEquipById(id) is not { } piece)
            return false;
        playerData.removeEquipEntity(piece);
        return true;
    }
}
