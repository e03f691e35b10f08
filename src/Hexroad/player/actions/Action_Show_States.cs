/*
 * Selects which of a kind's three icons GetImage returns; None gives no image.
 */
namespace Hexroad.Player.Actions;

public enum Action_Show_States
{
    None = 0,
    IsActive = 1,
    IsNotAv = 2,
    IsNoEnergy = 3,
}
