/*
 * Builds and drives one card of the dungeon row: its back, its hidden texts and the turn that
 * reveals them. Build makes the parts, Initialize records the resting pose once the row has placed
 * the card, and Show deals a dungeon card into it face down. A tap goes through OnClick, which
 * plays the turn if no card is chosen yet and then hands the card to DungeonView_Cards.OnSelect,
 * where the choosing and taking are decided.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>One face-down card of the dungeon panel; a tap turns it over and chooses it, the next takes it.</summary>
public sealed class DungeonView_Card : Behaviour, AnimationController_Owner
{
    public static readonly float Width = 160f, Height = 224f;

    public I_Dungeon_Card? card;
    public UIImage bg = null!;
    public Label tDescr = null!;
    public Label tName = null!;
    public ScrollingText scroll = null!;
    public GameObject goDescr = null!;
    public AnimationController animationController = null!;
    public DungeonView_Cards cards = null!;
    /// <summary>
    /// The resting pose, read once in Initialize and written back by each Show, since the turn
    /// moves, rotates and scales the card.
    /// </summary>
    public Vector2 startPos;
    public Vector3 startRot;
    public Vector2 startScale;
    public Walker? walker;

    public static DungeonView_Card Build(Component row, DungeonView_Cards cards, GameObject centre, string name)
    {
        var bg = UIFactory.CreateImage(row, name);
        bg.PreserveAspect = true;
        bg.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(Width, Height);
        var view = bg.GameObject.AddComponent<DungeonView_Card>();
        view.bg = bg;
        view.cards = cards;
        bg.GameObject.AddComponent<Button>().onClick += view.OnClick;
        var face = UiKit.Panel(bg, PanelKinds.Inset, "Descr");
        // Under the face's picture; its text scrolls when longer than the box.
        float top = Height * DungeonArt.FaceBottom + 4;
        // The box starts 4 below the picture and ends 10 above the card's lower edge: with top at
        // 150 it is 224 - 10 - 150 = 64 high.
        face.RectTransform.Place(10, top, Width - 20, Height - 10 - top);
        face.RaycastTarget = false;
        view.goDescr = face.GameObject;
        view.tName = UiKit.Text(face, "", UiStyle.SmallSize, Palette.Title, TextAnchor.UpperCenter, FontStyle.Bold, "Name");
        view.tName.RectTransform.Place(6, 4, Width - 32, 38);
        view.tName.BestFit = true;
        view.tName.MinFontSize = 10f;
        view.tDescr = UiKit.Text(face, "", Label.ReadableSize, Palette.Text, TextAnchor.UpperCenter, FontStyle.Regular, "Text");
        view.scroll = ScrollingText.Build(face, view.tDescr, Palette.Gold, "TextScroll");
        view.scroll.scroll.RectTransform.Stretch(6, 42, 4, 8);
        view.animationController = bg.GameObject.AddComponent<AnimationController>();
        var anim = AnimTemplates.AddAnimation<Animation_Card_Turn>(bg.GameObject, AnimationKinds.Card_Turn);
        var turn = AnimTemplates.AddScript<AnimScr_CardTurn>(anim, AnimScr_Kinds.Card_Turn);
        turn.cardTransform = bg.GameObject;
        turn.targetPlace = centre;
        return view;
    }

    /// <summary>
    /// Must run after DungeonView_Cards.Build has positioned the card, or the recorded pose would
    /// be the wrong place to return to.
    /// </summary>
    public void Initialize()
    {
        animationController.Initialize(this);
        var rt = bg.RectTransform;
        startPos = rt.AnchoredPosition;
        startRot = AnimMath.ReadAngles(GameObject);
        startScale = GameObject.LocalScale;
    }

    public void Show(I_Dungeon_Card card)
    {
        this.card = card;
        // Runs before the description is read below, so the text reflects whatever this call
        // settles.
        card.BeforeOpen();
        bg.Sprite = Dungeon_Manager.I.assets?.S_Card_Back;
        goDescr.SetActive(false);
        // The animations are reset before the pose is restored, so the recorded start values have
        // the last word.
        animationController.ResetAnimations();
        bg.RectTransform.AnchoredPosition = startPos;
        AnimMath.WriteAngles(GameObject, startRot);
        GameObject.LocalScale = startScale;
        tDescr.Text = card.GetDescr();
        tName.Text = card.S.Name;
        scroll.scroll.ScrollOffset = 0;
        // The texts are filled in already but stay hidden with their box until ShowDescr.
        tDescr.GameObject.SetActive(false);
        tName.GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public void OnClick()
    {
        // Ignores taps before a card is dealt and while the panel is not taking input.
        if (card == null || !cards.dungeonView.IsTaking)
            return;
        // Read before OnSelect below sets isShowed; in the other order the first tap would never
        // play the turn.
        if (!cards.isShowed)
        {
            // Drawn over its neighbour while it comes to the middle.
            GameObject.SetSiblingIndex(GameObject.Parent!.Children.Count - 1);
            animationController.Play(AnimationKinds.Card_Turn, ShowDescr, AfterTurn);
        }
        cards.OnSelect(card);
    }

    /// <summary>
    /// Callback of the turn animation: swaps the back for the card's own picture and uncovers the
    /// texts.
    /// </summary>
    public void ShowDescr()
    {
        goDescr.SetActive(true);
        if (card != null)
            bg.Sprite = card.S.image;
        tDescr.GameObject.SetActive(true);
        tName.GameObject.SetActive(true);
    }

    /// <summary>
    /// Nothing is left to do here, because OnSelect records the choice in the tap itself.
    /// </summary>
    static void AfterTurn() { }
}
