namespace Everfray.Server;

/// <summary>The state record: reading it, claiming its quests and storing its settings.</summary>
internal static class StateHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onGetState, call => call.Reply.State());
        routes.Add(NetProtocol.onFinishQuest, ClaimQuest, (call, _) => call.Reply.Flag(false).State().Block());
        routes.Add(NetProtocol.SystemSetting, StoreSettings);
    }

    private static void ClaimQuest(Call call)
    {
        var hero = call.Hero;
        var quest = QuestDBModel.Instance.Get(call.ReadInt()) ?? throw new Refusal();
        hero.CheckQuests();
        Refusal.Unless(hero.State.GetQuestState(quest.Id) == QuestState.Claimable);
        hero.State.QuestsEnd[quest.Id] = QuestState.Claimed;
        hero.Give(quest.Rewards);
        call.Reply.Flag(true).State().Block();
    }

    /// <summary>
    /// Only keys that the game knows are taken, which keeps the stored dictionary complete and of a fixed size.
    /// </summary>
    private static void StoreSettings(Call call)
    {
        var settings = call.Hero.State.getSystemSettings();
        foreach (var (key, value) in call.Request.ReadList(_ => (call.ReadInt(), call.ReadInt()), 2 * sizeof(int)))
        {
            if (settings.ContainsKey(key))
                settings[key] = value;
        }
    }
}
