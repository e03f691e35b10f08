/*
 * Builds one definition per walker kind from the scene's sprites and the localised texts. Creating
 * a walker starts from such a row: Walker_Constructor_Logic takes the type from it to choose the
 * core, and Walker_Descr looks it up again on later reads. Attack, health and the like are not
 * here; they come from the base grades in Walkers_Grades_Dict.
 */
using Hexroad.Core.Texts;

namespace Hexroad.World.Characters;

/// <summary>The walker kinds' definitions, in table order.</summary>
public sealed class Walkers_Dict
{
    public readonly Dictionary<Walker_Kinds, sWalker> dict = [];

    /// <summary>
    /// The sprites are read once, here, so the assets must be filled beforehand; a sprite assigned
    /// to them later does not reach the rows.
    /// </summary>
    public Walkers_Dict(Walkers_Assets a)
    {
        Add(new(Walker_Kinds.Player_Male_1, Walker_Types.Player, a.s_PlayerUnit_Male_1, a.s_PlayerUnit_Male_1_Icon, LocalStrings.Walker_Player_Male_1_n, LocalStrings.Walker_Player_Male_1_d, 0));
        Add(new(Walker_Kinds.Player_Female_1, Walker_Types.Player, a.s_PlayerUnit_Female_1, a.s_PlayerUnit_Female_1_Icon, LocalStrings.Walker_Player_Female_1_n, LocalStrings.Walker_Player_Female_1_d, 0));
        Add(new(Walker_Kinds.Enemy_Ogre, Walker_Types.Enemy, a.s_EnemyUnit_Ogre, a.s_EnemyUnit_Ogre_Icon, LocalStrings.Walker_Enemy_Ogre_n, LocalStrings.Walker_Enemy_Ogre_d, 1));
        // The only row that ends in 2; the other enemies pass 1, heroes and NPCs 0.
        Add(new(Walker_Kinds.Enemy_Troll, Walker_Types.Enemy, a.s_EnemyUnit_Troll, a.s_EnemyUnit_Troll_Icon, LocalStrings.Walker_Enemy_Troll_n, LocalStrings.Walker_Enemy_Troll_d, 2));
        Add(new(Walker_Kinds.Enemy_Knight, Walker_Types.Enemy, a.s_EnemyUnit_Knight, a.s_EnemyUnit_Knight_Icon, LocalStrings.Walker_Enemy_Knight_n, LocalStrings.Walker_Enemy_Knight_d, 1));
        Add(new(Walker_Kinds.Enemy_Farmer, Walker_Types.Enemy, a.s_EnemyUnit_Farmer, a.s_EnemyUnit_Farmer_Icon, LocalStrings.Walker_Enemy_Farmer_n, LocalStrings.Walker_Enemy_Farmer_d, 1));
        Add(new(Walker_Kinds.Enemy_Goblin, Walker_Types.Enemy, a.s_EnemyUnit_Goblin, a.s_EnemyUnit_Goblin_Icon, LocalStrings.Walker_Enemy_Goblin_n, LocalStrings.Walker_Enemy_Goblin_d, 1));
        Add(new(Walker_Kinds.Enemy_Paladin, Walker_Types.Enemy, a.s_EnemyUnit_Paladin, a.s_EnemyUnit_Paladin_Icon, LocalStrings.Walker_Enemy_Paladin_n, LocalStrings.Walker_Enemy_Paladin_d, 1));
        Add(new(Walker_Kinds.Enemy_Thief, Walker_Types.Enemy, a.s_EnemyUnit_Thief, a.s_EnemyUnit_Thief_Icon, LocalStrings.Walker_Enemy_Thief_n, LocalStrings.Walker_Enemy_Thief_d, 1));
        Add(new(Walker_Kinds.Enemy_Robber, Walker_Types.Enemy, a.s_EnemyUnit_Robber, a.s_EnemyUnit_Robber_Icon, LocalStrings.Walker_Enemy_Robber_n, LocalStrings.Walker_Enemy_Robber_d, 1));
        Add(new(Walker_Kinds.Enemy_MageFire, Walker_Types.Enemy, a.s_EnemyUnit_MageFire, a.s_EnemyUnit_MageFire_Icon, LocalStrings.Walker_Enemy_MageFire_n, LocalStrings.Walker_Enemy_MageFire_d, 1));
        Add(new(Walker_Kinds.Enemy_Bodyguard, Walker_Types.Enemy, a.s_EnemyUnit_Bodyguard, a.s_EnemyUnit_Bodyguard_Icon, LocalStrings.Walker_Enemy_Bodyguard_n, LocalStrings.Walker_Enemy_Bodyguard_d, 1));
        // The NPC type gives these three their own core and keeps the mission and difficulty
        // effects of enemies off them.
        Add(new(Walker_Kinds.NPC_Baron, Walker_Types.NPC, a.s_NPC_Baron, a.s_NPC_Baron_Icon, LocalStrings.Walker_NPC_Baron_n, LocalStrings.Walker_NPC_Baron_d, 0));
        Add(new(Walker_Kinds.NPC_Princess, Walker_Types.NPC, a.s_NPC_Princess, a.s_NPC_Princess_Icon, LocalStrings.Walker_NPC_Princess_n, LocalStrings.Walker_NPC_Princess_d, 0));
        Add(new(Walker_Kinds.NPC_Rshavuy, Walker_Types.NPC, a.s_NPC_Rshavuy, a.s_NPC_Rshavuy_Icon, LocalStrings.Walker_NPC_Rshavuy_n, LocalStrings.Walker_NPC_Rshavuy_d, 0));
    }

    /// <summary>
    /// The key comes from the row itself, so the two cannot disagree; adding a kind again replaces
    /// its row.
    /// </summary>
    public void Add(sWalker s) => dict[s.walkerKind] = s;

    /// <summary>
    /// Throws for None and for a kind without a row. A new kind needs a row here, plus a grade map
    /// and a base grade in the two grade tables.
    /// </summary>
    public sWalker GetS(Walker_Kinds kind) => dict[kind];
}
