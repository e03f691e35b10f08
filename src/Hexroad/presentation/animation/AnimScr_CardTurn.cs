using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// Brings a card to the centre, enlarges it and turns it over about y in fixed steps: the middle
/// callback runs once when the card is edge-on (90 degrees), the completion when moving, turning back
/// and scaling have all ended. An interface card moves in screen pixels, a world card in world units.
/// </summary>
public sealed class AnimScr_CardTurn : I_AnimScript
{
    public static readonly Vector2 Target_Scale = new(1.7f, 1.7f);
    public static readonly float Turn_Middle = 90f;
    public static readonly float Turn_Speed = 180f;
    public static readonly float Scale_Speed = 1f;
    public static readonly float Move_Speed_Min_Distance = 1f;
    public static readonly float Move_Speed_Near = 2f;
    public static readonly float Accuracy = 0.01f;

    public GameObject? cardTransform;
    /// <summary>Where the card goes: its world position at Setup.</summary>
    public GameObject? targetPlace;
    /// <summary>The card's own canvas, drawn over its row while it turns; the card's when not set.</summary>
    public Canvas? cardCanvas;

    public Vector3 center;
    public float turnSpeed;
    public float moveSpeed;
    public float scaleSpeed;
    public bool isMove;
    public bool isTurn;
    public bool isTurnBack;
    public bool isScale;

    public override void Initialize(I_Animation animation)
    {
        base.Initialize(animation);
        kind = AnimScr_Kinds.Card_Turn;
    }

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        TakeCenter();
        base.Setup(AfterAction, pars);
    }

    public override void Setup(Action? Action_0, Action? AfterAction, params object[] pars)
    {
        TakeCenter();
        base.Setup(Action_0, AfterAction, pars);
    }

    void TakeCenter()
    {
        if (targetPlace != null)
            center = PlaceOf(targetPlace);
    }

    public override void Play()
    {
        base.Play();
        SetOwnOrder(true, 1);
        turnSpeed = Turn_Speed;
        float dx = cardTransform == null ? 0f : MathF.Abs(PlaceOf(cardTransform).X - center.X);
        moveSpeed = dx < Move_Speed_Min_Distance ? Move_Speed_Near : dx;
        scaleSpeed = Scale_Speed;
        isMove = isTurn = isScale = true;
        isTurnBack = false;
    }

    protected override void FixedUpdate()
    {
        if (!isPlay || cardTransform == null)
            return;
        float dt = GameTime.FixedDeltaTime;
        if (isMove)
        {
            var p = AnimMath.MoveTowards(PlaceOf(cardTransform), center, moveSpeed * dt);
            PutAt(cardTransform, p);
            if (Vector3.Distance(p, center) <= Accuracy)
            {
                PutAt(cardTransform, center);
                isMove = false;
            }
            if (StopIfDone())
                return;
        }
        if (isTurn)
        {
            StepTurn(cardTransform, dt);
            if (StopIfDone())
                return;
        }
        if (isScale)
        {
            var s = AnimMath.MoveTowards(cardTransform.LocalScale, Target_Scale, scaleSpeed * dt);
            cardTransform.LocalScale = s;
            if (Vector2.Distance(s, Target_Scale) <= Accuracy)
            {
                cardTransform.LocalScale = Target_Scale;
                isScale = false;
            }
            StopIfDone();
        }
    }

    void StepTurn(GameObject card, float dt)
    {
        if (!isTurnBack)
        {
            card.LocalEulerY += turnSpeed * dt;
            if (card.LocalEulerY >= Turn_Middle)
            {
                isTurnBack = true;
                Action_0?.Invoke();
            }
            return;
        }
        card.LocalEulerY -= turnSpeed * dt;
        // Read back in [0, 360): a turn past 0 shows as a large angle.
        float read = AnimMath.Angle360(card.LocalEulerY);
        if (read <= 0f || read >= 300f)
        {
            AnimMath.WriteAngles(card, Vector3.Zero);
            isTurn = false;
        }
    }

    /// <summary>Whether this step is over: all three parts have ended (the script stops), or a
    /// callback has stopped it.</summary>
    bool StopIfDone()
    {
        if (!isPlay)
            return true;
        if (isMove || isTurn || isScale)
            return false;
        Stop();
        return true;
    }

    public override void ResetAnimation()
    {
        isMove = isTurn = isTurnBack = isScale = false;
        SetOwnOrder(false, 0);
    }

    void SetOwnOrder(bool on, int order)
    {
        var canvas = cardCanvas ?? cardTransform?.GetComponent<Canvas>();
        if (canvas == null)
            return;
        canvas.OverrideSorting = on;
        canvas.SortOrder = order;
    }

    /// <summary>An interface element's centre on the screen, else the world position.</summary>
    static Vector3 PlaceOf(GameObject o) =>
        o.GetComponent<RectTransform>() is { } rt ? new Vector3(rt.ScreenRect.Center, 0f) : o.WorldPosition;

    static void PutAt(GameObject o, Vector3 place)
    {
        if (o.GetComponent<RectTransform>() is not { } rt)
        {
            o.WorldPosition = place;
            return;
        }
        // Screen pixels back to the parent's layout units, where the anchored position lives.
        var delta = new Vector2(place.X, place.Y) - rt.ScreenRect.Center;
        var parent = UITransform.Identity;
        if (o.Parent != null)
            RectTransform.ComputeFrame(o.Parent, out _, out parent);
        rt.AnchoredPosition += new Vector2(
            parent.Scale.X == 0 ? 0 : delta.X / parent.Scale.X,
            parent.Scale.Y == 0 ? 0 : delta.Y / parent.Scale.Y);
    }
}
