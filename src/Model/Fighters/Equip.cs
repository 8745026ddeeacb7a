namespace Everfray.Model;

/// <summary>Holds the types that describe a worn piece's sockets.</summary>
public static class Equip
{
    /// <summary>The gem in one socket.</summary>
    public sealed class GemInfo
    {
        public int pos { get; set; }
        public int gemItemId { get; set; }

        public int getPos() => pos;
        public void setPos(int value) => pos = value;
        public void setGemItemId(int value) => gemItemId = value;
    }
}
