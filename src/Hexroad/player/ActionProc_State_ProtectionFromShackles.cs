namespace Hexroad.Player;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_ProtectionFromShackles() : I_ActionProc_OwnCell(WalkerAction_Kinds.ProtectionFromShackles, Perks_Kinds.None);
