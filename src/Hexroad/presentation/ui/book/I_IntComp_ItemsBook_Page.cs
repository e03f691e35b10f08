using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Book;

/// <summary>One page of the items book: it shows and hides its own object.</summary>
public abstract class I_IntComp_ItemsBook_Page : Behaviour
{
    public virtual void Initialize() { }

    public virtual void Close() => GameObject.SetActive(false);

    public virtual void Show()
    {
        SoundCommands.Play(Sounds.Recipes_Open);
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        GameObject.SetActive(true);
    }
}
