namespace Everfray.Model;

/// <summary>One entry of a ranking or of the arena's opponent list.</summary>
public sealed class RankItem
{
    /// <summary>Counted from 0 in the rankings and from 1 among the arena's opponents.</summary>
    public int rank { get; set; }

    public string name { get; set; } = "";
    public int lv { get; set; }
    public int power { get; set; }
    public int id { get; set; }
    public int job { get; set; }

    /// <summary>In the tower ranking, the floor reached.</summary>
    public int damage { get; set; }

    public ulong damage2 { get; set; }
    public string gameName { get; set; } = "";
    public int TitleId { get; set; }
}
