using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_Contrattack() : I_ActionProc_OwnCell(WalkerAction_Kinds.State_Contrattack, Perks_Kinds.Player_Web);
