using System.Globalization;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>One timed effect: picture, name and the turns left on a good or bad background; a tap explains it.</summary>
public sealed class WalkerInfo_View_Effect : Behaviour
{
    public static readonly float Height = 56f;

    public WalkerInfo_Effect? effect;
    public Label tName = null!;
    public Label tDuration = null!;
    public UIImage iImage = null!;
    public UIImage iDurationBG = null!;

    public static WalkerInfo_View_Effect Build(Component parent, float width, string name)
    {
        var bg = UiKit.Panel(parent, PanelKinds.Inset, name);
        bg.RectTransform.SetSize(width, Height);
        var view = bg.GameObject.AddComponent<WalkerInfo_View_Effect>();
        bg.GameObject.AddComponent<Button>().onClick += view.OnClick;
        view.iImage = UIFactory.CreateImage(bg, "Image");
        view.iImage.PreserveAspect = true;
        view.iImage.RaycastTarget = false;
        view.iImage.RectTransform.Place(8, 6, Height - 12, Height - 12);
        view.tName = UiKit.Text(bg, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleLeft, name: "Name");
        view.tName.RectTransform.Place(Height + 4, 0, width - 2 * Height - 12, Height);
        view.iDurationBG = UIFactory.CreateImage(bg, "DurationBG");
        view.iDurationBG.RaycastTarget = false;
        view.iDurationBG.RectTransform.Place(width - Height, 6, Height - 8, Height - 12);
        view.tDuration = UiKit.Text(view.iDurationBG, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleCenter, name: "Duration");
        view.tDuration.RectTransform.Stretch();
        return view;
    }

    public void Setup(WalkerInfo_Effect effect, WalkerInfo_Effects_Assets assets)
    {
        this.effect = effect;
        GameObject.SetActive(true);
        tName.Text = effect.name;
        iImage.Sprite = effect.image;
        iImage.GameObject.SetActive(effect.image != null);
        tDuration.Text = effect.duration.ToString(CultureInfo.InvariantCulture);
        iDurationBG.Sprite = effect.isGood ? assets.Get_DurationBG_Pos() : assets.Get_DurationBG_Neg();
    }

    public void OnClick()
    {
        if (effect != null)
            Player_Message_Commands.ShowMessageUp(effect.descr);
    }
}
