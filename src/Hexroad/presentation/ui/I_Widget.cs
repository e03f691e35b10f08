using Hexroad.Platform;

namespace Hexroad.Presentation.UI;

/// <summary>Base of a widget owned by a screen, redrawn with it.</summary>
public abstract class I_Widget : Behaviour
{
    public DialogScreen? dialogScreen;

    public virtual void Initialize(DialogScreen dialogScreen) => this.dialogScreen = dialogScreen;

    public virtual void UpdateView() { }
}
