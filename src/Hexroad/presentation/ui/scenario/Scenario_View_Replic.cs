using System.Numerics;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.UI.Scenario;

/// <summary>
/// One line view: a portrait, the speaker's name and the line, sliding in from the side. The slide
/// moves a stand-in object, whose position in hundreds of layout units the view copies each frame.
/// </summary>
public sealed class Scenario_View_Replic : Behaviour
{
    public static float PixelsPerUnit = 100f;

    public UIImage image = null!;
    public Label message = null!;
    public Label charName = null!;
    public SmoothlyShowControl smoothlyText = null!;
    public AnimScr_MoveTransformTo_LP movingScript = null!;
    public Vector3 pos_Hide;
    public Vector3 pos_Show;
    public bool isShowed;
    public bool isTextShowed;
    public Action? AfterShow;
    public Char_Kinds lastChar;
    public Scenario_Replica? replic;

    public RectTransform rect = null!;

    public void Initialize() => smoothlyText.Initialize();

    /// <summary>How far beyond the canvas's side a waiting view stands, in hundreds of layout units.</summary>
    public static float HideMargin = 0.2f;
    float sceneHideX = float.NaN;

    protected override void Update()
    {
        FitHidePlace();
        SyncPosition();
    }

    // The scene's waiting place is off a 540-wide canvas; a wider window would show the empty box there.
    void FitHidePlace()
    {
        if (float.IsNaN(sceneHideX))
            sceneHideX = pos_Hide.X;
        if (sceneHideX == 0 || GameObject.Parent?.GetComponent<RectTransform>() is not { } parent)
            return;
        float side = (parent.Size.X + rect.Size.X) / 2 / PixelsPerUnit + HideMargin;
        float x = MathF.Sign(sceneHideX) * MathF.Max(MathF.Abs(sceneHideX), side);
        if (x == pos_Hide.X)
            return;
        bool waiting = !isShowed && !movingScript.isPlay;
        pos_Hide.X = x;
        if (waiting)
            movingScript.MoveNow(pos_Hide.X, pos_Hide.Y, pos_Hide.Z);
    }

    void SyncPosition()
    {
        var p = movingScript.movingTransform!.LocalPosition;
        rect.AnchoredPosition = new Vector2(p.X, p.Y) * PixelsPerUnit;
    }

    public void ResetPosition()
    {
        replic = null;
        lastChar = Char_Kinds.None;
        movingScript.isPlay = false;
        movingScript.GameObject.SetActive(false);
        FitHidePlace();
        movingScript.MoveNow(pos_Hide.X, pos_Hide.Y, pos_Hide.Z);
        SyncPosition();
        smoothlyText.HideNow();
        isShowed = false;
        isTextShowed = false;
    }

    public void Show(Scenario_Replica line, Action callback)
    {
        if (replic != null)
            lastChar = replic.charKind;
        AfterShow = callback;
        replic = line;
        line.action_OnStart?.Invoke();
        if (!isShowed)
            Show_Ahead();
        else if (line.charKind == lastChar)
            ShowText();
        else
        {
            HideText();
            Slide(pos_Hide, Show_Ahead);
        }
    }

    void Show_Ahead()
    {
        isShowed = true;
        ShowText();
        Slide(pos_Show, null);
    }

    /// <summary>The callback runs as soon as the text is set, so a tap is taken while the view still slides in.</summary>
    void ShowText()
    {
        isTextShowed = true;
        var who = replic!.S_Char;
        image.Sprite = who.GetEmotionImage(replic.emotion);
        // A character without portraits shows its name and line only.
        image.GameObject.SetActive(image.Sprite != null);
        message.Text = replic.Message;
        charName.Text = who.Name;
        message.Color = who.textColor;
        charName.Color = who.textColor;
        smoothlyText.Show();
        AfterShow?.Invoke();
    }

    /// <summary>The line stays readable, dimmed, until the next replaces it.</summary>
    public void HideText()
    {
        if (!isTextShowed)
            return;
        isTextShowed = false;
        smoothlyText.HidePartivulary();
    }

    /// <summary>Slides out with the completion when out; in every case the text fades out.</summary>
    public void HideFinally(Action? completion)
    {
        if (isShowed)
        {
            Slide(pos_Hide, completion);
            replic?.action_OnFinish?.Invoke();
        }
        isShowed = false;
        smoothlyText.Hide();
    }

    void Slide(Vector3 to, Action? completion)
    {
        movingScript.Setup(completion, to);
        movingScript.Play();
    }
}
