using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Core.Texts;

/// <summary>Marks a scene label with the name of its text key.</summary>
public class LocalizableTextView : Behaviour
{
    public string id = "";

    public void Localize()
    {
        var label = GetComponent<ITextLabel>();
        if (label != null)
            label.Text = LangManager.Current.S(id);
    }
}
