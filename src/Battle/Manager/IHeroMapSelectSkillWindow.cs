namespace Everfray.Battle;

/// <summary>The window in which the player picks a temporary skill before each monster of a challenge run.</summary>
public interface IHeroMapSelectSkillWindow
{
    void OpenPanel();

    void ClosePanel();
}
