/*
 * Builds the short-lived effects of the map: the battle cloud, the flash of a raised enemy, the
 * message of an item change and rising texts. The first three carry an AnimationController and one
 * clip whose frame count sets how long it runs; a rising text has no clip and is driven by the
 * speeds and distances set on its PopUpMessageView. The roots start inactive, as
 * TemplateParts.Root leaves them. ViewTemplates registers these builders and picks the colour and
 * the options for each rising message.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using static Hexroad.Presentation.Views.Templates.TemplateParts;

namespace Hexroad.Presentation.Views.Templates;

/// <summary>The effect cloud, the raised-enemy flash, the item message and the rising texts.</summary>
public static class EffectTemplates
{
    public static Battle_Cloud_View Cloud(Engine e)
    {
        var root = Root(nameof(Battle_Cloud_View));
        var cloud = root.AddComponent<Battle_Cloud_View>();
        cloud.imageBoom = Sprite(root, "boom", MapLayers.Effect, CloudArt.Get(e, BattleCloudKinds.Battle), new Vector3(0f, 0.15f, 0f));
        cloud.animationController = root.AddComponent<AnimationController>();
        // The clip has no frame, so it is a timer of 10 frames, about 0.83 s at 1/12 s each; the
        // visible picture is imageBoom above.
        Clip<Animation_Walker_Battle>(root, AnimationKinds.Walker_Battle, null, 10, MapLayers.Effect);
        return cloud;
    }

    public static Anim_Enemy_Reburned Raised(Engine e)
    {
        var root = Root(nameof(Anim_Enemy_Reburned));
        var flash = root.AddComponent<Anim_Enemy_Reburned>();
        flash.animationController = root.AddComponent<AnimationController>();
        // Here the clip has a picture, so Clip gives the script's object its own renderer on the
        // Effect layer.
        Clip<Animation_WalkerReburned>(root, AnimationKinds.Walker_Reburned, CloudArt.Raised(e), 10, MapLayers.Effect);
        return flash;
    }

    public static ItemChangeMessage ItemMessage(Engine e)
    {
        var root = Root(nameof(ItemChangeMessage));
        var message = root.AddComponent<ItemChangeMessage>();
        message.S_BG_Good = MarkArt.MessageBackground(e, true);
        message.S_BG_Bad = MarkArt.MessageBackground(e, false);
        // Both backgrounds are stored on the message, and the good one is only the starting
        // picture.
        message.image_BG = Sprite(root, "background", MapLayers.Text, message.S_BG_Good, new Vector3(0f, 0.45f, 0f));
        message.image_Item = Sprite(root, "item", MapLayers.Text, null, new Vector3(-0.16f, 0.45f, 0f));
        // Background and item share a layer, so the higher order keeps the item in front; Text
        // gives the count the same order, 1.
        message.image_Item.SortingOrder = 1;
        message.image_Item.GameObject.LocalScale = new Vector2(0.6f, 0.6f);
        message.tValue = Text(root, "count", MapLayers.Text, new Vector3(0.16f, 0.45f, 0f), 0.8f);
        message.animationController = root.AddComponent<AnimationController>();
        // Another timer without a picture: 18 frames of 1/12 s give 1.5 s.
        Clip<Animation_ItemChangeMessage>(root, AnimationKinds.ItemChange, null, 18, MapLayers.Text);
        return message;
    }

    /// <summary>A rising text; each kind sets the colour it starts in. A cell's blow or heal stays on that cell.</summary>
    public static PopUpMessageView Rising(Engine e, Color colorGood, bool icon = false, bool onCell = false)
    {
        var root = Root(nameof(PopUpMessageView));
        var message = root.AddComponent<PopUpMessageView>();
        // Without an icon, message.image is not assigned and the text is centred; with one, the
        // text shifts right by 0.12 to make room.
        if (icon)
            message.image = Sprite(root, "icon", MapLayers.Text, null, new Vector3(-0.32f, 0f, 0f));
        message.value = Text(root, "value", MapLayers.Text, icon ? new Vector3(0.12f, 0f, 0f) : Vector3.Zero, onCell ? 1.2f : 1.7f);
        message.colorGood = colorGood;
        message.speed = 0.4f;
        message.speedColor = 0.3f;
        message.maxDistance = 0.8f;
        message.distanceNotAlfa = 0.3f;
        // These values replace the ones just set, so this block must stay after them. The rise
        // shrinks from 0.8 to 0.3: from a cell's MessageAt, at y 0.1, it ends at 0.4. Distance
        // over speed falls from 2 to 1.2.
        if (onCell)
        {
            // A short rise that stays on its own cell, under the badges of the row above, fading as it goes.
            message.speed = 0.25f;
            message.speedColor = 1f;
            message.maxDistance = 0.3f;
            message.distanceNotAlfa = 0.1f;
        }
        return message;
    }
}
