/*
 * Gives the kinds of walker view component fixed numbers, 0 meaning none.
 */
namespace Hexroad.Presentation.Views;

public enum Walker_View_Comp_Kinds
{
    None = 0,
    Image = 1,
    Anim = 2,
    Cocoon = 3,
    EnemyPars = 4,
    State = 5,
}
