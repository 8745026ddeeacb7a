namespace Everfray.Engine;

/// <summary>Where an exception out of a callback goes, so that one faulty object does not end the frame.</summary>
public static class Faults
{
    static Faults() => RunState.OnReset(() => Handler = null);

    /// <summary>Set by the host. Without a handler the exception is thrown on.</summary>
    public static Action<Exception>? Handler { get; set; }

    public static void Report(Exception error)
    {
        if (Handler is null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error);
        Handler(error);
    }

    public static void Guard(Action callback) => Guard(callback, static action => action());

    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error) when (Handler is not null)
        {
            Report(error);
        }
    }
}
