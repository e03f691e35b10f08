/*
 * Names three armour weights; a field left unset reads as Light.
 */
namespace Hexroad.Player.Items;

public enum ArmorKinds
{
    Light = 0,
    Middle = 1,
    Heavy = 2,
}
