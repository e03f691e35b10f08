/*
 * Tags the parts of the map screen's interface; an InterfaceComp carries one of these values in
 * its kind field. The numbers are written out, 0 to 26 without gaps, so adding a member between
 * others leaves their values alone.
 */
namespace Hexroad.Presentation.UI;

/// <summary>The parts of the map screen's interface.</summary>
public enum InterfaceComp_Kinds
{
    PlayerTurnsCounter = 0,
    PlayerTurn = 1,
    ConstructorButtons = 2,
    PlayerWalkers = 3,
    UI_Panels = 4,
    BackPackButton = 5,
    ItemsBook = 6,
    ItemsBookButton = 7,
    Quest = 8,
    Dungeon = 9,
    MainMenuButton = 10,
    TasksButton = 11,
    Tasks = 12,
    TurnsCounter = 13,
    Donation_Stock = 14,
    WalkerReburn = 15,
    EnemyInfo = 16,
    DenInfo = 17,
    PlayerActivePerks = 18,
    WalkerUpgrade = 19,
    MissionTurnCounter = 20,
    Exp = 21,
    FinishMission = 22,
    Quest_Lost = 23,
    Target = 24,
    CharButton = 25,
    PlayerWalkerInfo = 26,
}
