/*
 * Makes one item kind known through Recipes_Commands, with false so that no alert is shown.
 */
using Hexroad.Player;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Quests;

public class Quest_Result_Recipe : I_Quest_Result
{
    public ItemKinds item;

    public Quest_Result_Recipe(ItemKinds item) => this.item = item;

    public override void ProcessResult() => Recipes_Commands.KnowItem(item, false);
}
