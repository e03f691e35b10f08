/*
 * Draws and handles the row of difficulty gems for any I_DifChose. BuildRow makes the gems and
 * ties each to its level and chooser; a click only reports the level. The chooser then calls
 * UpdateViews with the level it holds, so the gems keep no chosen state of their own.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>One difficulty button: a gem, lit when its level is at most the chosen one, like a rating.</summary>
public sealed class PopupDialog_Game_DifChose_Var : Behaviour
{
    public static readonly float Size = 96f;
    public static readonly float Step = 120f;

    public I_DifChose? dialog;
    public DifKinds difKind;
    public UIImage image = null!;

    public void OnClick() => dialog?.OnDifChose(difKind);

    public void UpdateView(DifKinds chosen)
    {
        var assets = AssetsManager.I?.assetsCommon;
        // Relies on the enum's values rising with difficulty: with normal chosen, easy and normal
        // are lit and hard is not.
        bool lit = difKind <= chosen;
        // The gem from UiSprites stands in when the common assets or the wanted sprite are
        // missing.
        image.Sprite = (lit ? assets?.S_Dif_A : assets?.S_Dif_P) ?? UiSprites.DifGem(Engine, lit);
    }

    /// <summary>The redraw both choosers share: the chosen level and every easier one lit.</summary>
    public static void UpdateViews(List<PopupDialog_Game_DifChose_Var> vars, DifKinds chosen)
    {
        foreach (var v in vars)
            v.UpdateView(chosen);
    }

    /// <summary>Easy, normal and hard side by side under <paramref name="parent"/>, centred on it.</summary>
    public static List<PopupDialog_Game_DifChose_Var> BuildRow(Component parent, I_DifChose dialog)
    {
        var list = new List<PopupDialog_Game_DifChose_Var>();
        (DifKinds kind, LocalStrings name)[] levels =
        [
            (DifKinds.Easy, LocalStrings.Label_Dif_Easy),
            (DifKinds.Norm, LocalStrings.Label_Dif_Norm),
            (DifKinds.Hard, LocalStrings.Label_Dif_Hard),
        ];
        for (int i = 0; i < levels.Length; i++)
        {
            var image = UIFactory.CreateImage(parent, "Dif_" + levels[i].kind, UiSprites.DifGem(parent.Engine, active: false));
            image.PreserveAspect = true;
            // Places the gems at -120, 0 and 120, which leaves 24 between gems 96 wide. The i - 1
            // centres exactly three levels; a fourth would need another offset.
            image.RectTransform.SetAnchor(0.5f, 0.5f).SetPosition((i - 1) * Step, -14).SetSize(Size, Size);
            var button = image.GameObject.AddComponent<Button>();
            button.TargetGraphic = image;
            var v = image.GameObject.AddComponent<PopupDialog_Game_DifChose_Var>();
            v.dialog = dialog;
            v.difKind = levels[i].kind;
            v.image = image;
            button.onClick += v.OnClick;
            var caption = UiKit.Text(image, "", UiStyle.SmallSize, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Caption");
            // As wide as the step, so neighbouring captions meet without overlapping.
            caption.RectTransform.SetAnchors(0.5f, 1, 0.5f, 1).SetPivot(0.5f, 0).SetPosition(0, 4).SetSize(Step, 28);
            // Keeps the caption from catching taps itself.
            caption.RaycastTarget = false;
            UiKit.Localize(caption, levels[i].name);
            list.Add(v);
        }
        return list;
    }
}
