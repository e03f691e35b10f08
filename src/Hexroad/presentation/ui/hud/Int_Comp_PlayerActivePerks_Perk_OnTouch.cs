/*
 * Tells a tap from a long press on a perk button. OnPointerDown restarts the count, Update adds
 * frame time while the press lasts, and passing LongTouchTime calls OnLongTouch; OnPointerUp calls
 * OnTouch only if that has not happened.
 */
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Input;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>A perk button's touch: a tap uses the perk, a press held past <see cref="LongTouchTime"/> describes it.</summary>
public sealed class Int_Comp_PlayerActivePerks_Perk_OnTouch : TouchProcessor, IPointerDownHandler, IPointerUpHandler
{
    public static float LongTouchTime = 0.5f;

    public Int_Comp_PlayerActivePerks_Perk perkView = null!;
    bool held;
    bool longDone;
    float heldFor;

    public override void OnTouch()
    {
        // A perk just used keeps isPressed until its button is redrawn, so quick repeated taps do
        // not select it twice.
        if (!perkView.isPressed)
            perkView.OnClick();
    }

    public override void OnLongTouch()
    {
        if (perkView.perk != Perks_Kinds.None)
            Perks_Commands.ShowPerkInfo(perkView.perk);
    }

    public void ActivatePerk() => perkView.OnClick();

    public void OnPointerDown(PointerEventData e)
    {
        held = true;
        longDone = false;
        heldFor = 0f;
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (held && !longDone)
            OnTouch();
        held = false;
    }

    protected override void Update()
    {
        if (!held || longDone)
            return;
        heldFor += Engine.Time.DeltaTime;
        if (heldFor > LongTouchTime)
        {
            // Set before the call, so one press describes the perk once and its release is no tap.
            longDone = true;
            OnLongTouch();
        }
    }
}
