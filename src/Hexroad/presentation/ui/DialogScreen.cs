using Hexroad.Platform;

namespace Hexroad.Presentation.UI;

/// <summary>Base of the full screens; the screen manager shows one at a time.</summary>
public abstract class DialogScreen : Behaviour
{
    public DialogScreenKinds kind;
    public DialogScreen? dialogFrom;

    public virtual void Initialize() { }

    public virtual void Open(DialogScreen? from)
    {
        dialogFrom = from;
        GameObject.SetActive(true);
        UpdateView();
    }

    public virtual void Close() => GameObject.SetActive(false);

    public virtual void UpdateView() { }

    public virtual void ProcessBackButton() { }
}
