/*
 * Shows one parameter of a walker and explains it when tapped. UpdateView gets text and picture
 * from Walker_Commands_Pars and notes the number in valueLast, while OnCLick needs only parKind
 * and so works without a walker.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>One parameter of a walker: its icon and its value text; a tap explains it.</summary>
public sealed class Walker_Par_View : Behaviour
{
    public Walker? walker;
    public Walker_Pars_Kinds parKind;
    public UIImage? icon;
    public Label value = null!;
    public int valueLast = -1;

    public void UpdateView()
    {
        // Without a walker, or with one lacking this parameter, nothing is written.
        if (walker?.Pars is not { } pars || !pars.Contains(parKind))
            return;
        value.Text = Walker_Commands_Pars.GetWalkerParValuegDescr(walker, parKind);
        if (icon != null && Walker_Commands_Pars.GetParIcon(walker, parKind) is { } sprite)
            icon.Sprite = sprite;
        valueLast = pars.GetPar(parKind)!.value;
    }

    public void OnCLick()
    {
        SoundCommands.Play(Sounds.Click);
        Walker_Commands_Pars.ShowParDescrDetails(parKind);
    }
}
