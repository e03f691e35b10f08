/*
 * Ties one button to one walker kind. A click hands that kind to the shared dialog, which stores
 * it as the player's hero and has each button in its list repaint, so the old choice dims as the
 * new one lights up.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>One hero button: its name in the active colour while it is the choice; None hides it.</summary>
public sealed class SelectCharScreen_ChoseUnit_UnitVar : Behaviour
{
    public SelectCharScreen_ChoseUnit dialog = null!;
    public Walker_Kinds walkerKind;
    public Color cActive;
    public Color cPassive;
    public Label tName = null!;

    public void Setup(Walker_Kinds kind)
    {
        walkerKind = kind;
        UpdateView();
    }

    public void OnClick() => dialog.OnChose(walkerKind);

    public void UpdateView()
    {
        GameObject.SetActive(walkerKind != Walker_Kinds.None);
        if (walkerKind == Walker_Kinds.None || Player_Manager.I is not { } player)
            return;
        tName.Text = PlayerUnits_Commands.GetUnit(walkerKind).S_Walker.Name;
        // Compared with the player's stored kind on each repaint, so the button keeps no selected
        // flag.
        tName.Color = player.info.curMapUnitWalkerKind == walkerKind ? cActive : cPassive;
    }
}
