/*
 * Keys under which components such as Walker_Descr and Walker_Exp register with their base.
 */
namespace Hexroad.World.Characters;

public enum Walker_Comp_Kinds
{
    Cell = 0,
    Core = 1,
    Descr = 2,
    Grades = 3,
    Pars = 4,
    Perks = 5,
    Inventory = 6,
    Food_Effects = 7,
    Pollutions = 8,
    State = 9,
    Exp = 10,
}
