namespace Everfray.Server;

/// <summary>One text in the five languages.</summary>
internal sealed record Translation(string En, string Sc, string Tc, string Ko, string Ja)
{
    public string In(int language) => Language.Pick(language, Sc, En, Tc, Ko, Ja);
}
