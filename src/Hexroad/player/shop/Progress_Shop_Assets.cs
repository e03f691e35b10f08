using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Shop;

/// <summary>The pictures of the progress-shop goods, set when the scene is built.</summary>
public sealed class Progress_Shop_Assets : Behaviour
{
    public Sprite? S_Recipe_Axe, S_Recipe_ShieldSteel, S_Recipe_Bow, S_Recipe_CrossBow, S_Recipe_PotionAttack, S_Recipe_PotionDefence;
    public Sprite? S_BonusPar_Defence, S_BonusPar_Health, S_Recipe_Compass, S_Recipe_Key, S_StartItem_FoodHealth;
    public Sprite? S_StartItem_Reburns, S_StartItem_WarriorSet;
}
