using System.Diagnostics.CodeAnalysis;

namespace Everfray.Server;

/// <summary>Thrown by a handler to turn its request down. Whatever the handler changed before is undone.</summary>
/// <param name="reason">Shown by the replies that carry a text.</param>
internal sealed class Refusal(Message reason = Server.Message.Failed, params object?[] arguments) : Exception(reason.ToString())
{
    public Refusal(NetworkErrorCode code) : this() => Code = code;

    public Message Reason => reason;

    public object?[] Arguments => arguments;

    /// <summary>Sent by the replies that have no other way to say no.</summary>
    public NetworkErrorCode Code { get; init; } = NetworkErrorCode.RequestFailed;

    public static void Unless(
        [DoesNotReturnIf(false)] bool condition, Message reason = Server.Message.Failed, params ReadOnlySpan<object?> arguments)
    {
        if (!condition)
            throw new Refusal(reason, arguments.ToArray());
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, NetworkErrorCode code)
    {
        if (!condition)
            throw new Refusal(code);
    }
}
