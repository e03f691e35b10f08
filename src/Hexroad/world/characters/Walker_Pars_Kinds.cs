/*
 * Keys of the parameters; walkers hold live values for neither None nor Duration.
 */
namespace Hexroad.World.Characters;

public enum Walker_Pars_Kinds
{
    None = 0,
    Health = 1,
    Energy = 2,
    Attack = 3,
    Defence = 4,
    Duration = 5,
}
