/*
 * Shows one timed effect in a reusable row: picture, name and remaining duration. Build creates
 * the row and its tap once, and Setup fills it from a WalkerInfo_Effect, which OnClick later reads
 * for its description.
 */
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
        var view = ListRow.Build<WalkerInfo_View_Effect>(parent, width, Height, Height, name, out var image, out var label);
        (view.iImage, view.tName) = (image, label);
        ListRow.OnClick(view, view.OnClick);
        view.iDurationBG = UIFactory.CreateImage(view, "DurationBG");
        view.iDurationBG.RaycastTarget = false;
        // With a height of 56 the plate is 48 wide and 44 high; it starts 56 from the right edge,
        // which leaves 8 free beside it and 6 above and below.
        view.iDurationBG.RectTransform.Place(width - Height, 6, Height - 8, Height - 12);
        view.tDuration = UiKit.Text(view.iDurationBG, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleCenter, name: "Duration");
        view.tDuration.RectTransform.Stretch();
        return view;
    }

    public void Setup(WalkerInfo_Effect effect, WalkerInfo_Effects_Assets assets)
    {
        this.effect = effect;
        // The owning list hides its rows before filling them, so a row in use has to show itself
        // again.
        GameObject.SetActive(true);
        tName.Text = effect.name;
        iImage.Sprite = effect.image;
        // An effect without a picture hides the image object, and a later one with a picture
        // brings it back.
        iImage.GameObject.SetActive(effect.image != null);
        tDuration.Text = effect.duration.ToString(CultureInfo.InvariantCulture);
        iDurationBG.Sprite = effect.isGood ? assets.Get_DurationBG_Pos() : assets.Get_DurationBG_Neg();
    }

    public void OnClick()
    {
        // A row that was never filled has nothing to explain.
        if (effect != null)
            Player_Message_Commands.ShowMessageUp(effect.descr);
    }
}
