namespace Everfray.Server;

/// <summary>
/// Writes the reply to a refused request. It runs after the rollback, so it sees the character as it is stored.
/// </summary>
internal delegate void RefusalForm(Call call, Refusal refusal);

/// <summary>The common shapes of a refusal.</summary>
internal static class RefusalForms
{
    public static void Code(Call call, Refusal refusal) => call.Reply.Packet.SetPacketResult((uint)refusal.Code);

    public static void Text(Call call, Refusal refusal) => call.Reply.Text(refusal);

    /// <summary>The client has a text of its own for these.</summary>
    public static void Flag(Call call, Refusal refusal) => call.Reply.Flag(false);

    public static void FlagAndText(Call call, Refusal refusal) => call.Reply.Flag(false).Text(refusal);
}
