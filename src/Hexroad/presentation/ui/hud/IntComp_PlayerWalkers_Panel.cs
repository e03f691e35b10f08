namespace Hexroad.Presentation.UI.Hud;

/// <summary>One portrait per walker of the player.</summary>
public sealed class IntComp_PlayerWalkers_Panel : InterfaceComp
{
}
