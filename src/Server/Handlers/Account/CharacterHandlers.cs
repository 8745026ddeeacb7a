/*
 * Creates a character for a signed-in account and lets it change name, profession and shown title.
 * Both naming paths go through ReadFreeName, which reads the name from the request and refuses one
 * that is unfit or taken. Creation stores the character at once and then sends its welcome letter,
 * while the other handlers change the loaded hero. A bad choice is refused before anything is paid
 * for it.
 */
namespace Everfray.Server;

/// <summary>Making a character, and changing its name, profession and title.</summary>
internal static class CharacterHandlers
{
    private const int LongestFirstName = 12;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.EVENT_MGS_CREATE_TRIBE, Create, access: Access.Account);
        routes.Add(NetProtocol.EVENT_MGS_CHANGE_TRIBEINSTNAME, Rename, RefusalForms.Flag);
        routes.Add(NetProtocol.ChangeJob, ChangeProfession, RefusalForms.FlagAndText);
        routes.Add(NetProtocol.SetTitleId, ShowTitle);
    }

    private static void Create(Call call)
    {
        // The account number becomes the character's id, so an account has one character at most.
        var (realm, id) = (call.Realm, call.Session.Account!.Value);
        Refusal.Unless(!realm.Characters.Exists(id), NetworkErrorCode.CharacterExists);
        // Read only to move past it, since the name comes next in the request.
        _ = call.ReadInt();
        string name = ReadFreeName(call, LongestFirstName);
        var template = RoleCfgDBModel.Instance.Get(call.ReadInt()) ?? throw new Refusal();

        // Stored here already, because a letter needs its reader to exist.
        realm.Characters.Save(call.Loaded = Character.Create(realm, id, name, template, call.Now));
        realm.Mail.Send(id, new Letter(Message.WelcomeTitle, Message.WelcomeBody, call.Now, call.Rules.Start.WelcomeMail));
        // Set by the first character of the realm and left alone by later ones.
        realm.World.Founded ??= call.Now;
        call.Reply.Int(id);
    }

    private static void Rename(Call call)
    {
        string name = ReadFreeName(call, RenameRules.LongestName);
        // ReadFreeName accepts a name that this account holds already, so an unchanged one has to
        // be stopped here, before the gold is spent.
        Refusal.Unless(name != call.Hero.Role.name);
        call.Hero.SpendGold(RenameRules.Gold);
        call.Hero.Player.setName(name);
        call.Hero.Ledger.Renames++;
        call.Reply.Flag(true).Text(name).Gold();
    }

    private static void ChangeProfession(Call call)
    {
        var (hero, profession) = (call.Hero, call.ReadInt());
        var template = RoleCfgDBModel.Instance.GetList().Find(row => row.profession == profession) ?? throw new Refusal();
        Refusal.Unless(profession != hero.Profession, Message.SameProfession);
        int scroll = ProfessionChange.ItemFor(profession) ?? throw new Refusal();
        hero.Spend(scroll, 1);

        // Skill levels were paid for, so they pass to the new skills in the order of learning.
        int[] levels = [.. InOrderOfLearning(hero).Select(skill => skill.SkillLevel)];
        // The levels were copied into an array above because TakeUp changes the hero's skills. The
        // order is then worked out anew for the new ones: old levels 5, 3, 1 go to the first,
        // second and third new skill, each passed through Reachable. Zip stops at the shorter
        // side, so surplus levels are dropped.
        hero.TakeUp(template);
        foreach (var (skill, level) in InOrderOfLearning(hero).Zip(levels))
            skill.SkillLevel = SkillHandlers.Reachable(skill.SkillId, level);

        call.Reply.Flag(true).Int(profession).Int(scroll).Count(scroll)
            .Records(hero.Data.SkillEntities, skill => skill.WriteData(call.Reply.Packet));
    }

    /// <summary>
    /// Evaluated on each enumeration, so it shows the skills held at that moment. Those with no
    /// configuration row come first.
    /// </summary>
    private static IEnumerable<SkillEntity> InOrderOfLearning(Character hero) =>
        hero.Data.SkillEntities.OrderBy(skill => SkillCfgDBModel.Instance.Get(skill.SkillId)?.LockLimit);

    private static void ShowTitle(Call call)
    {
        int title = call.ReadInt();
        // Zero is accepted without being owned, and clears the shown title.
        Refusal.Unless(title == 0 || call.Hero.Data.TitleIds.Contains(title));
        call.Hero.Data.TitleId = title;
    }

    private static string ReadFreeName(Call call, int longest)
    {
        // Trimming comes before the length test, so outer spaces don't count, while an inner space
        // fails as neither letter nor digit.
        string name = call.ReadText().Trim();
        bool isFit = name.Length > 0 && name.Length <= longest && name.All(char.IsLetterOrDigit);
        Refusal.Unless(isFit, NetworkErrorCode.InvalidCharacterName);
        bool isTaken = call.Rules.Rivals.Names.Contains(name, StringComparer.OrdinalIgnoreCase)
            || (call.Realm.Characters.FindByName(name) is { } holder && holder != call.Session.Account);
        Refusal.Unless(!isTaken, NetworkErrorCode.CharacterNameTaken);
        return name;
    }
}
