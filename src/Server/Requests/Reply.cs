namespace Everfray.Server;

/// <summary>Writes an answer field by field, so that a handler's last line reads like the message's layout.</summary>
internal sealed class Reply(Call call, KtNwkPacket packet)
{
    public KtNwkPacket Packet => packet;

    private Character Hero => call.Hero;

    public Reply Int(int value) => Write(Packet.Write, value);

    public Reply Long(long value) => Write(Packet.Write, value);

    public Reply Flag(bool value) => Write(Packet.Write, value);

    public Reply Date(double oleDate) => Write(Packet.Write, oleDate);

    public Reply Date(DateTime date) => Date(date.ToOADate());

    public Reply Text(string text) => Write(Packet.Write, text);

    public Reply Text(Message message, params object?[] arguments) => Text(call.Text(message, arguments));

    public Reply Text(Refusal refusal) => Text(refusal.Reason, refusal.Arguments);

    /// <summary>For the replies whose success the client announces in words of its own.</summary>
    public Reply Success() => Text(ReplyText.SuccessWord);

    public Reply Success(Message message) => Text(ReplyText.MarkSuccess(call.Text(message)));

    public Reply List<T>(IReadOnlyCollection<T> elements, Func<T, Reply> write) => Records(elements, element => write(element));

    public Reply Records<T>(IReadOnlyCollection<T> records, Action<T> write) =>
        Write(all => Packet.WriteList(all, write), records);

    public Reply Pairs(IReadOnlyCollection<KeyValuePair<int, int>> pairs) => List(pairs, pair => Int(pair.Key).Int(pair.Value));

    /// <summary>How many the hero has of an item, in 64 bits.</summary>
    public Reply Balance(int itemId) => Long(Hero.Count(itemId));

    /// <summary>The same in 32 bits, which is enough for all but the currencies.</summary>
    public Reply Count(int itemId) => Int((int)Math.Min(Hero.Count(itemId), int.MaxValue));

    public Reply Coins() => Balance(SysBasicCfg.CoinId);

    public Reply Gold() => Balance(SysBasicCfg.GoldId);

    public Reply Honour() => Balance(SysBasicCfg.RongYuId);

    public Reply Points() => Balance(SysBasicCfg.JiFenId);

    public Reply WorldLevel() => Int(call.Realm.WorldLevel(call.Now));

    public Reply Piece(EquipEntity piece) => Write(record => record.WriteData(Packet), piece);

    public Reply Record(Character character) => Write(record => record.WriteDate(Packet), character.Data);

    /// <summary>The state record, with the quests checked first.</summary>
    public Reply State()
    {
        Hero.CheckQuests();
        return Write(state => state.WriteData(Packet), Hero.State);
    }

    /// <summary>The reward block: everything that this request gave or took.</summary>
    public Reply Block() => Write(block => block.WriteDate(Packet), Hero.Receipt.ToBlock(Hero));

    /// <summary>What this request gave, as the pairs of a reward pop-up.</summary>
    public Reply Gains() => Pairs(Hero.Receipt.ShownGains);

    private Reply Write<T>(Action<T> write, T value)
    {
        write(value);
        return this;
    }
}
