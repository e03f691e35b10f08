using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_Stealth() : I_ActionProc_OwnCell(WalkerAction_Kinds.State_Stealth, Perks_Kinds.Player_OpenMarket);
