using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;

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
        var bg = UiKit.Panel(parent, PanelKinds.Inset, name);
        bg.RectTransform.SetSize(width, Height);
        var view = bg.GameObject.AddComponent<WalkerInfo_PerkView>();
        bg.GameObject.AddComponent<Button>().onClick += view.OnClick;
        view.image = UIFactory.CreateImage(bg, "Image");
        view.image.PreserveAspect = true;
        view.image.RaycastTarget = false;
        view.image.RectTransform.Place(8, 6, Height - 12, Height - 12);
        view.tName = UiKit.Text(bg, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleLeft, name: "Name");
        view.tName.RectTransform.Place(Height + 4, 0, width - Height - 12, Height);
        return view;
    }

    public void Setup(Perks_Kinds perk)
    {
        this.perk = perk;
        GameObject.SetActive(perk != Perks_Kinds.None);
        if (perk == Perks_Kinds.None || Perks_Commands.S(perk) is not { } s)
            return;
        tName.Text = s.Name;
        image.Sprite = s.imageActive;
    }

    public void OnClick()
    {
        if (perk == Perks_Kinds.None)
            return;
        SoundCommands.Play(Sounds.Click);
        Perks_Commands.ShowPerkInfo(perk);
    }
}
