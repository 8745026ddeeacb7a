namespace Everfray.Battle;

/// <summary>What covers what on the stage, from back to front.</summary>
internal static class StageOrder
{
    public const int Background = 0;
    public const int Totem = 10;
    public const int Companion = 20;
    public const int Enemy = 30;
    public const int Hero = 40;
    public const int Effect = 50;
    public const int Bar = 60;
    public const int Number = 70;
}
