using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_Zinger() : I_ActionProc_OwnCell(WalkerAction_Kinds.State_Zinger, Perks_Kinds.Player_Zinger);
