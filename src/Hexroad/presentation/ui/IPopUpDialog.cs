using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI;

/// <summary>
/// Base of every pop-up dialog. Opening runs <see cref="Setup(object[])"/> (or the overload with
/// callbacks), then <see cref="Show"/>, which fades in. Every close control goes through
/// <see cref="OnClickClose"/>, which plays the close sound; <see cref="Close"/> fades out and
/// <see cref="CloseNow"/> hides the object at the end. From the start of the fade-out until the next
/// Show the dialog's controls take no input; presses on it still do not reach what lies below.
/// </summary>
public abstract class IPopUpDialog : Behaviour
{
    public PopUpDialogKinds kind;
    public SmoothlyShowControl smoothly = null!;
    public object[] pars = [];
    public Action<object[]>? action0;
    public Action<object[]>? action1;
    public bool isNeedToCloseOnChangeScreen = true;

    /// <summary>Turns the dialog's controls off while it closes.</summary>
    public CanvasGroup? group;

    /// <summary>From the start of a fade-out until the next Show.</summary>
    public bool IsClosing { get; private set; }

    bool? dims;

    /// <summary>The dialog darkens the whole screen behind itself: a window, not a short message.</summary>
    public bool DimsBehind => dims ??= GameObject.Children.Any(c => c.Name == "Dim");

    /// <summary>Makes the dialog's content; the scene calls it once, before <see cref="Initialize"/>.</summary>
    public virtual void BuildView() { }

    public virtual void Setup(object[] pars) => this.pars = pars;

    public virtual void Setup(Action<object[]>? action0, Action<object[]>? action1, object[] pars)
    {
        this.action0 = action0;
        this.action1 = action1;
        this.pars = pars;
    }

    public virtual void Initialize() => smoothly.Initialize();

    public virtual void Show()
    {
        IsClosing = false;
        if (group != null)
            group.Interactable = true;
        smoothly.Show();
        GameObject.SetActive(true);
        Engine.Log.Write($"dialog {kind} opens");
    }

    public virtual void OnClickClose()
    {
        SoundCommands.Play(Sounds.Close);
        DialogsManager.I.OnCloseDialog();
        Close();
    }

    public virtual void Close()
    {
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        FadeOut();
    }

    public virtual void CloseNow()
    {
        GameObject.SetActive(false);
        Engine.Log.Write($"dialog {kind} is closed");
    }

    /// <summary>The fade-out with <see cref="CloseNow"/> at its end; every Close ends here.</summary>
    protected void FadeOut()
    {
        IsClosing = true;
        if (group != null)
            group.Interactable = false;
        smoothly.Hide(CloseNow);
    }

    /// <summary>Element <paramref name="index"/> of the opening's parameters as a text, or empty.</summary>
    protected string TextPar(int index) => index < pars.Length && pars[index] is string s ? s : "";
}
