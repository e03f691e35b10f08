using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Buildings;

/// <summary>Sells one level. The dialog tests the money and the level first.</summary>
public sealed class Building_Core_University : I_Building_Core
{
    public int price = 15;

    public void ProcessBuy()
    {
        if (Player_Commands.GetCurWalker() is not Walker walker)
            return;
        Player_Warehouse_Commands.RemMoney(price);
        walker.Exp.exp = 0;
        Walker_Commands_Exp.ProcessLevelUp(walker);
    }
}
