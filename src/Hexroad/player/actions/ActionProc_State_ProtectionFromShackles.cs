using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_ProtectionFromShackles() : I_ActionProc_OwnCell(WalkerAction_Kinds.ProtectionFromShackles, Perks_Kinds.None);
