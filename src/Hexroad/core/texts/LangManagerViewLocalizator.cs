using Hexroad.Platform;

namespace Hexroad.Core.Texts;

/// <summary>Re-texts the scene labels under its parents when the language is chosen.</summary>
public class LangManagerViewLocalizator : Behaviour
{
    public GameObject[] parents = [];

    public void LocalizeViews()
    {
        foreach (var parent in parents)
        {
            // Inactive labels too: a panel shown later must already read right.
            foreach (var view in parent.GetComponentsInChildren<LocalizableTextView>(includeInactive: true))
                view.Localize();
        }
    }
}
