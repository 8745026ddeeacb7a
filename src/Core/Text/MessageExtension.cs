namespace Everfray.Core;

/// <summary>Shows short messages, in a scene that has a toast box.</summary>
public static class MessageExtension
{
    public static void DisplayMessage(string message) => Services.Find<IToast>()?.DisplayMessage(message);

    public static void CloseMessage() => Services.Find<IToast>()?.CloseMessage();
}
