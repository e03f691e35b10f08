namespace Hexroad.Presentation.UI.Hud;

/// <summary>The tasks window: the main task and the quests in sight.</summary>
public sealed class IntComp_Tasks : InterfaceComp
{
    public void Show() { }

    public void Close() { }
}
