/*
 * Keys of the walker definitions and the grade maps; None gets a row in neither, so looking it up
 * there throws.
 */
namespace Hexroad.World.Characters;

public enum Walker_Kinds
{
    None = 0,
    Player_Male_1 = 1,
    Player_Female_1 = 2,
    Enemy_Ogre = 3,
    Enemy_Knight = 4,
    Enemy_Troll = 5,
    Enemy_Farmer = 6,
    Enemy_Paladin = 7,
    Enemy_Robber = 8,
    Enemy_Goblin = 9,
    Enemy_Thief = 10,
    Enemy_MageFire = 11,
    NPC_Baron = 12,
    NPC_Princess = 13,
    Enemy_Bodyguard = 14,
    NPC_Rshavuy = 15,
}
