/*
 * Taps the talk icon beside the hero and follows the walk there and back through the views. The
 * turn state and the shown actions are set up before the tap, because the tap lands on the action
 * marker they create. The character's disappearance from its cell serves as the sign that the talk
 * has taken place.
 */
using System.Numerics;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;
using Hexroad.Player.Actions;

namespace Hexroad.Tests.Presentation.Views;

public class TalkWalkTests
{
    [Fact]
    public void A_tap_on_the_talk_icon_walks_the_hero_to_the_character_and_back_to_its_own_cell_before_the_talk()
    {
        var rig = new ViewsRig();
        var own = At(4, 1);
        var hero = rig.PlaceWalker(Walker_Kinds.Player_Male_1, own);
        // The character needs a free neighbouring cell, and rows 2 to 5 keep it away from the top
        // and bottom rows of the map.
        var at = GridGeometry.GetNeighbours(own, 1).First(c => c.comps.C_WalkPlace.row is >= 2 and <= 5 && c.comps.C_WalkPlace.walker == null);
        NPC_Commands.CreateWalker(at, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None);
        GameManager.I.turnState.state = TurnStates.Player;
        ActionCommands.ShowActionsForCur();
        var marker = View(at).comps.C_Action!;
        Assert.Equal(WalkerAction_Kinds.TalkNPC, at.comps.C_Action!.S_Action.kind);

        var input = rig.Backend.ScriptedInput;
        input.Tap(rig.ScreenOf(marker.image.GameObject.WorldPosition));
        var heroView = (Walker_View)hero.View!;
        var anchor = View(own).comps.C_WalkPlace!.place;
        // The talk (here the character's leaving) comes when the hero is back on its own cell.
        rig.Step(5);
        // Five frames after the tap the action must still be running, so the talk has not simply
        // happened at once.
        Assert.Equal(TurnStates.Player_Action, GameManager.I.turnState.state);
        Assert.True(rig.StepUntil(() => at.comps.C_WalkPlace.Walker == null, 5f));
        // Read in the very frame the character is found gone: a talk that came before the hero was
        // back would leave his view under another parent or too far from the anchor.
        Assert.Same(anchor, heroView.GameObject.Parent);
        var offset = heroView.GameObject.LocalPosition;
        // A walk ends within its accuracy of the anchor; a cell is a whole unit away.
        Assert.True(new Vector2(offset.X, offset.Y).Length() < 0.15f, offset.ToString());
        // The walk is only shown; in the model the hero's cell is the same as before.
        Assert.Same(own, hero.Cell.cell);
    }
}
