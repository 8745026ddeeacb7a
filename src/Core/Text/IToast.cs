namespace Everfray.Core;

/// <summary>The toast box, as the layers below the windows see it.</summary>
public interface IToast
{
    void DisplayMessage(string message);

    void CloseMessage();
}
