namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIMain : Singleton<UIMain>
{
    public void FlushHeroMap() { }

    public void FlushSkill() { }

    public void FlushQuest() { }

    public void ShowWorlBossDmgPnael() { }

    public Widget? mailRedPoint => null;
}
