/*
 * Handles the player's name, gift codes, profession and title. Typed text passes through
 * CheckStringValidate before it is sent, and the replies update the record and the windows that
 * are open. A profession change reaches furthest: it also touches the skills, the role template,
 * the equipment of every plan and the running fight.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private const int MaxTypedLength = 12;

    private static readonly string[] FilteredWords =
        "exec |insert |select |delete |update |count |chr |mid |master |truncate |char |declare |int ".Split('|');

    /// <summary>Cuts typed text to length, and puts "?" for each database keyword and for all but letters and digits.</summary>
    public static string CheckStringValidate(string str, int length)
    {
        // The cut comes first, so the keywords are sought only in what is kept. With length 12,
        // "drop int x" becomes "drop ?x" in the loop and "drop??x" at the end, where the remaining
        // space is replaced too.
        string text = str.Length > length ? str[..length] : str;
        foreach (string word in FilteredWords)
            text = text.Replace(word, "?", StringComparison.Ordinal);
        // This tests single UTF-16 units, so a character made of a surrogate pair turns into two
        // question marks.
        return string.Concat(text.Select(unit => char.IsLetterOrDigit(unit) ? unit : '?'));
    }

    public void SubmitTribeNameChange(string name) =>
        Request(NetProtocol.EVENT_MGS_CHANGE_TRIBEINSTNAME, TextFields(CheckStringValidate(name, MaxTypedLength)));

    private static void OnParseTribeNameChange(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.RenameFailed))
            return;
        Player.setName(pkt.ReadString());
        Toast(ProtocolText.Renamed);
        Services.Find<IAccountInfoWindow>()?.Flush();
        ReadGold(pkt);
    }

    public void SubmitTribeUseGiftCard(string cardCode) =>
        Request(NetProtocol.EVENT_MGS_TRIBE_USE_GIFTCARD, TextFields(CheckStringValidate(cardCode, MaxTypedLength)));

    private static void OnParseTribeUseGiftCard(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlagOrReason(pkt))
            return;
        // Parsed before the reward block because it comes first in the reply. When it gives null,
        // a plain notice replaces the reward pop-up.
        var awards = AwardItems.valueOf(pkt.ReadString());
        ReadRewardsWithBalances(pkt).LoadClient(Player, null, false);
        if (awards is null)
            Toast(ProtocolText.GiftCodeUsed);
        else
            Services.Find<IRewardWindow>()?.OpenPanel(awards);
        State.ADT = pkt.ReadDate();
        State.MDT = pkt.ReadDate();
    }

    /// <param name="job">The profession: 1 warrior, 2 mage, 3 archer.</param>
    public void SubmitChangeJob(int job) => Request(NetProtocol.ChangeJob, job);

    private void OnParseChangeJob(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlagOrReason(pkt))
            return;
        Toast(ProtocolText.ProfessionChanged);
        var (profession, paidItem, paidItemLeft) = (pkt.ReadInt32(), pkt.ReadInt32(), pkt.ReadInt32());
        pkt.ReadRecords(Record.SkillEntities);
        UpdateOwnedStack(paidItem, paidItemLeft);

        // Role templates number the mage and the archer the other way round.
        Record.PlayerEntity.prof = Role.profession = profession;
        // Looks up the template by profession; without a matching row, the profession number
        // itself serves as the id.
        Role.itemId = RoleCfgDBModel.Instance.GetList().Find(row => row.getProfession() == profession)?.Id ?? profession;
        // Cleared so that the configuration of the former profession is not kept along with the
        // new itemId.
        Role.roleCfg = null;
        // Parts count from 1 and plans from 0, hence the different loop bounds.
        for (int part = 1; part <= RoleEntity.PartCount; part++)
        {
            for (int plan = 0; plan < RoleEntity.PlanCount; plan++)
                Role.setPartEquipId(part, 0, plan);
            Bag?.FlushEquip(part);
        }

        MainWindow?.FlushSkill();
        FlushActivePlan();
        Bag?.Flush();
        // Only a fight against ordinary monsters is set up again; a fight of another type goes on.
        if (Battle?.battleType == BattleType.battleType.BATTLE_PVE_MONSTER)
            RestartFight();
    }

    public void SetTitleId(int id) => Notify(NetProtocol.SetTitleId, id);
}
