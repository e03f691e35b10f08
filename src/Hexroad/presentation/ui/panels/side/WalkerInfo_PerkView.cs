/*
 * Shows one perk in a row that is reused as the list turns its pages. Build wires the tap once,
 * and Setup changes the perk the tap will open, hiding the row for None.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>One owned perk: its picture and name; a tap opens its description. Hidden without a perk.</summary>
public sealed class WalkerInfo_PerkView : Behaviour
{
    public static readonly float Height = 64f;

    public Perks_Kinds perk;
    public UIImage image = null!;
    public Label tName = null!;

    public static WalkerInfo_PerkView Build(Component parent, float width, string name)
    {
        var view = ListRow.Build<WalkerInfo_PerkView>(parent, width, Height, 0, name, out var image, out var label);
        (view.image, view.tName) = (image, label);
        ListRow.OnClick(view, view.OnClick);
        return view;
    }

    public void Setup(Perks_Kinds perk)
    {
        this.perk = perk;
        // This also brings back a row that an earlier None has hidden, as happens on each refresh
        // of the list.
        GameObject.SetActive(perk != Perks_Kinds.None);
        if (perk == Perks_Kinds.None || Perks_Commands.S(perk) is not { } s)
            return;
        tName.Text = s.Name;
        // A perk without a picture of its own gets the general active slot picture.
        image.Sprite = s.imageActive ?? UiSprites.PerkSlot(Engine, PerkSlotLooks.Active);
    }

    public void OnClick()
    {
        // None has no description to open, so the tap ends without a sound.
        if (perk == Perks_Kinds.None)
            return;
        SoundCommands.Play(Sounds.Click);
        Perks_Commands.ShowPerkInfo(perk);
    }
}
