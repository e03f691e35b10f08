using System.Numerics;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Scenario;

/// <summary>Builds the dialogue player over the whole of a canvas: a dimmed background that takes the line taps, two line views and the skip button.</summary>
public static class Scenario_View_Builder
{
    public static float LineWidth = 500f;
    public static float LineHeight = 270f;
    public static float PortraitSize = 150f;
    public static float NameHeight = 40f;
    public static float FadeSpeed = 4f;

    // In hundreds of layout units down from the top centre: the first speaker above, the second below.
    public static Vector3 Left_Show = new(0f, 1.7f, 0f), Left_Hide = new(-7f, 1.7f, 0f);
    public static Vector3 Right_Show = new(0f, 4.5f, 0f), Right_Hide = new(7f, 4.5f, 0f);

    public static Scenario_View_Processor Build(Component parent)
    {
        var root = UIFactory.Create(parent, "Scenario").Stretch();
        root.GameObject.SetActive(false);
        var processor = root.GameObject.AddComponent<Scenario_View_Processor>();

        var bg = UiKit.Dim(root);
        var bgSmooth = bg.GameObject.AddComponent<SmoothlyShowControl>();
        bgSmooth.speed = FadeSpeed;
        var tap = bg.GameObject.AddComponent<Button>();
        tap.TargetGraphic = bg;

        var replics = root.GameObject.AddComponent<Scenario_View_Replics>();
        replics.processor = processor;
        replics.bgSmooth = bgSmooth;
        replics.replic_Left = Line(root, "Left", Left_Show, Left_Hide, TextAnchor.UpperLeft);
        replics.replic_Right = Line(root, "Right", Right_Show, Right_Hide, TextAnchor.UpperRight);
        // The speech boxes lie over the background and take their own taps: a tap anywhere on the lines goes on.
        tap.onClick += replics.OnClickReplica;
        replics.replic_Left.GameObject.AddComponent<Button>().onClick += replics.OnClickReplica;
        replics.replic_Right.GameObject.AddComponent<Button>().onClick += replics.OnClickReplica;
        processor.replics = replics;

        var skip = UiKit.Button(root, LocalStrings.Label_Skip, ButtonKinds.Secondary, processor.OnClick_Skip, "Skip");
        // At the bottom's middle, clear of the lines and of the corner buttons of the screens below.
        skip.GetComponent<RectTransform>()!.SetAnchor(0.5f, 1f).SetPivot(0.5f, 1f).SetPosition(0, -UiStyle.Gap);

        processor.Initialize();
        replics.ResetPositions();
        return processor;
    }

    static Scenario_View_Replic Line(RectTransform parent, string name, Vector3 show, Vector3 hide, TextAnchor align)
    {
        var panel = UiKit.Panel(parent, PanelKinds.Dark, name);
        panel.RectTransform.SetAnchor(0.5f, 0f).SetPivot(0.5f, 0.5f).SetSize(LineWidth, LineHeight);
        var view = panel.GameObject.AddComponent<Scenario_View_Replic>();
        view.rect = panel.RectTransform;
        view.pos_Show = show;
        view.pos_Hide = hide;

        var text = UIFactory.Create(panel, "Text").Stretch();
        view.smoothlyText = text.GameObject.AddComponent<SmoothlyShowControl>();
        view.smoothlyText.speed = FadeSpeed;
        bool left = align == TextAnchor.UpperLeft;
        // The dialogs' padding on every side keeps the portrait and the lines off the frame.
        float pad = UiStyle.DialogPadding;
        view.image = UIFactory.CreateImage(text, "Portrait");
        view.image.RectTransform.SetAnchor(left ? 0f : 1f, 0.5f).SetPivot(left ? 0f : 1f, 0.5f)
            .SetPosition(left ? pad : -pad, 0f).SetSize(PortraitSize, PortraitSize);
        float inset = pad + PortraitSize + UiStyle.Gap;
        view.charName = UiKit.Text(text, "", UiStyle.HeadingSize, Palette.Title, align, FontStyle.Bold, "Name");
        view.charName.RectTransform.Stretch(left ? inset : pad, pad, left ? pad : inset, LineHeight - pad - NameHeight);
        view.message = UiKit.Text(text, "", UiStyle.BodySize, Palette.Text, align, FontStyle.Regular, "Message");
        view.message.RectTransform.Stretch(left ? inset : pad, pad + NameHeight, left ? pad : inset, pad);

        var mover = new GameObject("Mover", panel.GameObject);
        var slide = new GameObject("Slide", panel.GameObject);
        slide.SetActive(false);
        view.movingScript = slide.AddComponent<AnimScr_MoveTransformTo_LP>();
        view.movingScript.movingTransform = mover;
        view.movingScript.startSpeed = 6f;
        view.movingScript.speedDelta = 0.4f;
        view.movingScript.minSpeed = 3f;
        view.movingScript.accuracy = 0.05f;
        return view;
    }
}
