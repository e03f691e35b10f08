/*
 * Names the grades open to each walker kind, level by level; what a base grade gives is in
 * Walkers_Grades_Dict under the same grade kind. The position in a map's list is the level, so the
 * first bracket is level 0.
 */
using G = Hexroad.World.Characters.Walker_Grade_Kinds;
using K = Hexroad.World.Characters.Walker_Kinds;

namespace Hexroad.World.Characters;

public sealed class Walkers_Grade_Maps
{
    public readonly Dictionary<Walker_Kinds, Walkers_Grade_Map> dict = [];

    public Walkers_Grade_Maps()
    {
        Init_Map_Player_Male_1();
        Init_Map_Player_Female_1();
        Init_Map_Eneies();
    }

    // The later levels name kinds without grade rows; level-up offers are built at run time instead.
    void Init_Map_Player_Male_1() => Add(Map(K.Player_Male_1,
        [G.Base_Male_1],
        [G.Male_1_LVL_2_A, G.Male_1_LVL_2_B],
        [G.Male_1_LVL_3_A, G.Male_1_LVL_3_B],
        [G.Male_1_LVL_4_A, G.Male_1_LVL_4_B],
        [G.Male_1_LVL_5_A, G.Male_1_LVL_5_B]));

    /// <summary>
    /// Names run one ahead of the index: LVL_2 is at index 1 and LVL_5 at index 4, so
    /// HasNextGrade(3) is true and HasNextGrade(4) is false.
    /// </summary>
    void Init_Map_Player_Female_1() => Add(Map(K.Player_Female_1,
        [G.Base_Female_1],
        [G.Female_1_LVL_2_A, G.Female_1_LVL_2_B],
        [G.Female_1_LVL_3_A, G.Female_1_LVL_3_B],
        [G.Female_1_LVL_4_A, G.Female_1_LVL_4_B],
        [G.Female_1_LVL_5_A, G.Female_1_LVL_5_B]));

    /// <summary>
    /// Covers the NPCs as well as the enemies. Each has level 0 only, so GetGrade(1) returns an
    /// empty list.
    /// </summary>
    void Init_Map_Eneies()
    {
        Add(Map(K.Enemy_Ogre, [G.Base_Enemy_Ogre]));
        Add(Map(K.Enemy_Knight, [G.Base_Enemy_Knight]));
        Add(Map(K.Enemy_Farmer, [G.Base_Enemy_Farmer]));
        Add(Map(K.Enemy_Troll, [G.Base_Enemy_Troll]));
        Add(Map(K.Enemy_Goblin, [G.Base_Enemy_Goblin]));
        Add(Map(K.Enemy_MageFire, [G.Base_Enemy_MageFire]));
        Add(Map(K.Enemy_Bodyguard, [G.Base_Enemy_Bodyguard]));
        Add(Map(K.Enemy_Paladin, [G.Base_Enemy_Paladin]));
        Add(Map(K.Enemy_Thief, [G.Base_Enemy_Thief]));
        Add(Map(K.Enemy_Robber, [G.Base_Enemy_Robber]));
        Add(Map(K.NPC_Baron, [G.Base_NPC_Baron]));
        Add(Map(K.NPC_Princess, [G.Base_NPC_Princess]));
        Add(Map(K.NPC_Rshavuy, [G.Base_NPC_Rshavuy]));
    }

    /// <summary>
    /// Each argument after the kind becomes one level, in the order written, so moving a bracket
    /// changes its level.
    /// </summary>
    static Walkers_Grade_Map Map(Walker_Kinds kind, params List<G>[] levels)
    {
        var map = new Walkers_Grade_Map(kind);
        map.list.AddRange(levels);
        return map;
    }

    public void Add(Walkers_Grade_Map map) => dict[map.walkerKind] = map;

    /// <summary>
    /// Throws for a kind without a map, while a level out of range only yields an empty list from
    /// the map itself.
    /// </summary>
    public Walkers_Grade_Map GetGradeMap(Walker_Kinds kind) => dict[kind];
}
