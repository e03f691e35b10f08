using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Characters;

/// <summary>The walker sprites, set when the scene is built; empty sprites draw nothing.</summary>
public sealed class Walkers_Assets : Behaviour
{
    /// <summary>The image of a dead walker.</summary>
    public Sprite? s_PlayerUnit_Skull;
    public Sprite? s_PlayerUnit_Male_1, s_PlayerUnit_Male_1_Icon;
    public Sprite? s_PlayerUnit_Female_1, s_PlayerUnit_Female_1_Icon;
    public Sprite? s_EnemyUnit_Ogre, s_EnemyUnit_Ogre_Icon;
    public Sprite? s_EnemyUnit_Troll, s_EnemyUnit_Troll_Icon;
    public Sprite? s_EnemyUnit_Knight, s_EnemyUnit_Knight_Icon;
    public Sprite? s_EnemyUnit_Farmer, s_EnemyUnit_Farmer_Icon;
    public Sprite? s_EnemyUnit_Goblin, s_EnemyUnit_Goblin_Icon;
    public Sprite? s_EnemyUnit_Paladin, s_EnemyUnit_Paladin_Icon;
    public Sprite? s_EnemyUnit_Thief, s_EnemyUnit_Thief_Icon;
    public Sprite? s_EnemyUnit_Robber, s_EnemyUnit_Robber_Icon;
    public Sprite? s_EnemyUnit_MageFire, s_EnemyUnit_MageFire_Icon;
    public Sprite? s_EnemyUnit_Bodyguard, s_EnemyUnit_Bodyguard_Icon;
    public Sprite? s_NPC_Baron, s_NPC_Baron_Icon;
    public Sprite? s_NPC_Princess, s_NPC_Princess_Icon;
    public Sprite? s_NPC_Rshavuy, s_NPC_Rshavuy_Icon;
    /// <summary>The image of the den record.</summary>
    public Sprite? s_Den_Cave;
}
