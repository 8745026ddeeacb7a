namespace Everfray.Server;

/// <summary>What the rank lists show of a hero.</summary>
internal sealed record Standing(int Id, string Name, int Profession, int Level, int Power, int Floor, int Title);
