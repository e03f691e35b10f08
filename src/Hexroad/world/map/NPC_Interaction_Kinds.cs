/*
 * Decides whether talking to a character also triggers the finish scene or its script.
 */
namespace Hexroad.World.Map;

public enum NPC_Interaction_Kinds
{
    None = 0,
    ShowFinishDialog = 1,
}
