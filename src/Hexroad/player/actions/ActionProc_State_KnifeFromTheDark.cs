using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered.</summary>
public sealed class ActionProc_State_KnifeFromTheDark() : I_ActionProc_OwnCell(WalkerAction_Kinds.State_KnifeFromTheDark, Perks_Kinds.Player_KnifeFromTheDark);
