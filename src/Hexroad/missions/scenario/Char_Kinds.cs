/*
 * Keys for Char_Dict, which has an entry for each kind except None.
 */
namespace Hexroad.Missions.Scenario;

/// <summary>The dialogue characters.</summary>
public enum Char_Kinds
{
    None = 0,
    Pellory = 1,
    Female_1 = 2,
    Thill = 3,
    Ossiwen = 4,
    Baron = 5,
    Robin = 6,
    Princess = 7,
    Shaluy = 8,
    Rzhavuy = 9,
}
