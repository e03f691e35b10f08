/*
 * Listens for emotional messages only while enabled, adding and removing the same handler so that
 * no subscription outlives the component's active time. The handler is empty, so a message changes
 * nothing on the portrait, whichever walker it names.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>Hears the emotional messages of its walker; it shows none of them.</summary>
public sealed class IntComp_PlayerWalkers_Panel_Walker_Emo_Message : Behaviour
{
    public GameObject? message_Place;
    public Walker? walker;

    protected override void OnEnable() => Events.AddListener<Walker>(MessageKinds.SHOW_EMOTIONAL_MESSAGE, OnReceive_ShowEmoMessage);

    protected override void OnDisable() => Events.RemoveListener<Walker>(MessageKinds.SHOW_EMOTIONAL_MESSAGE, OnReceive_ShowEmoMessage);

    public void OnReceive_ShowEmoMessage(Walker w) { }

    public void ShowMessage_Good() { }
}
