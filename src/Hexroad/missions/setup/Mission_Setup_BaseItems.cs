using Hexroad.Player;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Setup;

/// <summary>Items known from the start, each known at once without an alert. No mission makes one.</summary>
public class Mission_Setup_BaseItems : I_Mission_Setup
{
    public List<ItemKinds> baseItems;

    public Mission_Setup_BaseItems(params ItemKinds[] baseItems) : base(Mission_Setup_Kinds.BaseItems) => this.baseItems = [.. baseItems];

    public override void Setup()
    {
        foreach (var item in baseItems)
            Recipes_Commands.KnowItem(item, false);
    }
}
