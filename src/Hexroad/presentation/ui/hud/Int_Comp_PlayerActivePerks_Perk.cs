/*
 * Draws one perk button and carries out its tap. The owning bar writes walker and perk and then
 * calls UpdateView, which reads the perk's checkProc to choose between picture, name and cooldown.
 * OnClick tests the same checkProc again and either hands the perk to the panel or opens a
 * message.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>One perk button: its background tells whether the perk can be used now.</summary>
public sealed class Int_Comp_PlayerActivePerks_Perk : Behaviour
{
    public Perks_Kinds perk;
    public Walker? walker;
    public Int_Comp_PlayerActivePerks? panel;
    public UIImage image = null!;
    /// <summary>The perk's name, shown while the perk has no picture.</summary>
    public Label? tName;
    public UIImage bgImage = null!;
    public float scaleNorm = 80f, scaleSelected = 100f;
    public GameObject goCooldown = null!;
    public Label tCooldown = null!;
    public UIImage cooldownImage = null!;
    public bool isPressed;

    static AssetsCommon? Assets => AssetsManager.I?.assetsCommon;

    public void Setup(Walker walker, Perks_Kinds perk)
    {
        this.walker = walker;
        this.perk = perk;
        UpdateView();
    }

    public void UpdateView()
    {
        if (perk == Perks_Kinds.None || Perks_Commands.S(perk) is not { } s)
        {
            image.GameObject.SetActive(true);
            image.Sprite = Walkers_Manager.I?.perks_Assets.s_None;
            goCooldown.SetActive(false);
            bgImage.Sprite = Assets?.sPerkBG_Blocked;
            ShowName("");
            return;
        }
        var proc = s.checkProc;
        int left = proc.cooldown;
        if (left <= 0)
        {
            image.GameObject.SetActive(true);
            goCooldown.SetActive(false);
        }
        else
        {
            goCooldown.SetActive(true);
            image.GameObject.SetActive(false);
            tCooldown.Text = left.ToString();
            // The share of the cooldown still to wait: 2 left of 5 fills 0.4. A perk whose full
            // cooldown is 0 gets a full image, which avoids dividing by zero.
            cooldownImage.FillAmount = s.cooldown > 0 ? left / (float)s.cooldown : 1f;
        }
        image.Sprite = s.imageActive;
        // The name stands in for a missing picture only when no cooldown runs, so it never lies
        // under the number.
        ShowName(s.imageActive == null && left <= 0 ? s.Name : "");
        // IsActive comes first: a perk that fails it gets the recharge background even if its
        // conditions hold.
        bgImage.Sprite = !proc.IsActive() ? Assets?.sPerkBG_Recharge
            : proc.IsConditions() ? Assets?.sPerkBG_Active : Assets?.sPerkBG_NotActive;
        isPressed = false;
    }

    /// <summary>
    /// Without a use, the message gives the reason: no perk or not the player's turn, unmet
    /// conditions, a running cooldown, or no energy when the cooldown is 0.
    /// </summary>
    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        if (perk != Perks_Kinds.None && HudRules.IsPlayerTurn && Perks_Commands.S(perk) is { } s)
        {
            var proc = s.checkProc;
            if (proc.IsActive() && proc.IsConditions())
            {
                // Makes the touch handler's OnTouch ignore further taps until UpdateView draws a
                // perk here again.
                isPressed = true;
                bgImage.Sprite = Assets?.sPerkBG_Recharge;
                panel?.OnSelectPerk(perk);
            }
            else if (proc.IsActive())
                Message(LSM.S(LocalStrings.Label_PerkNotAvMessage) + s.DescrNotAv);
            else
                Message(LSM.S(proc.cooldown <= 0 ? LocalStrings.Messages_Actions_NoEnergy : LocalStrings.Label_PerkNotAvMessageCooldown));
        }
        else
            Message(LSM.S(LocalStrings.Label_PerkNotAvNone));
    }

    void ShowName(string text)
    {
        if (tName != null)
            tName.Text = text;
        // Both paths of UpdateView set the sprite before calling this, so the test sees the new
        // one.
        image.Enabled = image.Sprite != null;
    }

    static void Message(string text) => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, text);
}
