using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_BlindDefense() : I_ActionProc_OwnCell(WalkerAction_Kinds.State_BlindDefense, Perks_Kinds.Player_Poison);
