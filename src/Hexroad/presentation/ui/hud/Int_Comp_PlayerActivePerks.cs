namespace Hexroad.Presentation.UI.Hud;

/// <summary>The current walker's usable perks as buttons with their cooldown.</summary>
public sealed class Int_Comp_PlayerActivePerks : InterfaceComp
{
}
