/*
 * Shows an item's icon with a coloured glow for as long as its clip runs. Setup picks sprite and
 * colour from the parameters; Play starts the ClipRunner script, whose completion is stopCallback,
 * so the clip's end also ends this animation.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.Animation;

/// <summary>The flash on an inventory cell when an item comes or goes: plus glow for a gain, minus otherwise.</summary>
public sealed class Animation_ItemUse : I_Animation
{
    public UIImage? glow;
    public Color cGlowPlus = new(120, 230, 120);
    public Color cGlowMinus = new(240, 110, 90);
    public UIImage? image;
    public ItemKinds item;
    public int change;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        item = pars.Length > 0 && pars[0] is ItemKinds k ? k : default;
        // A missing or non-int second parameter becomes -1, which takes the minus glow; so does 0,
        // since a gain needs at least 1.
        change = pars.Length > 1 && pars[1] is int c ? c : -1;
        if (image != null)
            image.Sprite = item == ItemKinds.None ? null : ItemsCommands.S(item).descr.sprite;
        if (glow != null)
            glow.Color = change >= 1 ? cGlowPlus : cGlowMinus;
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        base.Play();
        var clip = Script(AnimScr_Kinds.ClipRunner);
        clip.Setup(stopCallback);
        clip.Play();
    }
}
