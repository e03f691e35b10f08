/*
 * Defines the perks and the four starting bonuses of each base grade. Walkers_Grade_Maps names the
 * grade for a walker kind, and the row here supplies its numbers.
 */
using Hexroad.Player;
using P = Hexroad.Player.Perks.Perks_Kinds;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters;

/// <summary>The base grades; every bonus list holds Attack, Defence, Energy, Health in this order.</summary>
public sealed class Walkers_Grades_Dict
{
    public readonly Dictionary<Walker_Grade_Kinds, S_WalkerGrade> dict = [];

    public Walkers_Grades_Dict()
    {
        // Read the numbers as attack 2, defence 0, energy 2, health 5.
        Row(Walker_Grade_Kinds.Base_Male_1, [], 2, 0, 2, 5);
        Row(Walker_Grade_Kinds.Base_Female_1, [], 2, 1, 3, 5);
        // From here on each row has a melee or a range attack perk; the two hero rows above have
        // no perks.
        Row(Walker_Grade_Kinds.Base_Enemy_Ogre, [P.Enemy_Sting, P.Enemy_Attack_Walker_Melee], 2, 0, 2, 4);
        Row(Walker_Grade_Kinds.Base_Enemy_Goblin, [P.Enemy_Attack_Walker_Melee], 1, 0, 1, 3);
        Row(Walker_Grade_Kinds.Base_Enemy_Knight, [P.Enemy_Attack_Walker_Melee], 2, 0, 2, 6);
        Row(Walker_Grade_Kinds.Base_Enemy_Paladin, [P.Enemy_Attack_Walker_Melee, P.Enemy_Healer], 3, 0, 2, 8);
        Row(Walker_Grade_Kinds.Base_Enemy_Robber, [P.Enemy_Attack_Walker_Range], 2, 0, 2, 4);
        Row(Walker_Grade_Kinds.Base_Enemy_Bodyguard, [P.Enemy_Attack_Walker_Melee, P.Enemy_Pollution_Web], 4, 0, 2, 6);
        Row(Walker_Grade_Kinds.Base_Enemy_MageFire, [P.Enemy_Attack_Walker_Range, P.Enemy_Fire], 3, 0, 1, 4);
        Row(Walker_Grade_Kinds.Base_Enemy_Troll, [P.Enemy_Pollution_Poison, P.Enemy_Attack_Walker_Melee], 3, 0, 3, 10);
        Row(Walker_Grade_Kinds.Base_Enemy_Thief, [P.Enemy_Thief, P.Enemy_Attack_Walker_Melee], 2, 0, 2, 3);
        Row(Walker_Grade_Kinds.Base_Enemy_Farmer, [P.Enemy_Attack_Walker_Melee], 1, 0, 1, 2);
        Row(Walker_Grade_Kinds.Base_NPC_Baron, [P.Enemy_Attack_Walker_Melee], 8, 0, 3, 20);
        Row(Walker_Grade_Kinds.Base_NPC_Princess, [P.Enemy_Attack_Walker_Melee], 8, 0, 3, 20);
        Row(Walker_Grade_Kinds.Base_NPC_Rshavuy, [P.Enemy_Attack_Walker_Melee], 8, 0, 3, 10);
    }

    /// <summary>
    /// The four numbers are plain ints, so swapping two still compiles. A zero is stored as well:
    /// defence 0 keeps its entry, and the list always has four.
    /// </summary>
    void Row(Walker_Grade_Kinds kind, Perks_Kinds[] perks, int attack, int defence, int energy, int health) =>
        Add(new S_WalkerGrade(kind, perks,
        [
            new(Walker_Pars_Kinds.Attack, attack), new(Walker_Pars_Kinds.Defence, defence),
            new(Walker_Pars_Kinds.Energy, energy), new(Walker_Pars_Kinds.Health, health),
        ]));

    public void Add(S_WalkerGrade grade) => dict[grade.kind] = grade;

    /// <summary>
    /// Hands out the table's own row, while Walker_Grades expects an owned copy, so copy it before
    /// giving it to a walker. Kinds without a row, such as Male_1_LVL_2_A, throw.
    /// </summary>
    public S_WalkerGrade Get_S(Walker_Grade_Kinds kind) => dict[kind];
}
