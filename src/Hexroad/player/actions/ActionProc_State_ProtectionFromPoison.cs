using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_ProtectionFromPoison() : I_ActionProc_OwnCell(WalkerAction_Kinds.ProtectionFromPoison, Perks_Kinds.Player_ProtectionFromPoison);
