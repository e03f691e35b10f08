namespace Hexroad.Player;

/// <summary>
/// The out-of-revivals panel, <c>IntComp_Donation_Stock</c> on the map screen. Its two grant buttons
/// call <see cref="Player_Reburn_Commands.OnClick_Grant"/> with <see cref="Player_Reburn_Commands.GrantedReburns_First"/>
/// or <see cref="Player_Reburn_Commands.GrantedReburns_Second"/> and close; its other two buttons restart
/// the mission or go back to the main menu.
/// </summary>
public interface IDonation_Stock_Panel
{
    void Show();
}
