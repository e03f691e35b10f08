/*
 * Numbers the view templates: PrefabsAssets looks up its factories by these values, and
 * PrefabsPoolCollection keeps a queue of free objects for each.
 */
namespace Hexroad.Core.Pools;

/// <summary>The kinds of view templates; there is no None.</summary>
public enum PrefabKinds
{
    /// <summary>
    /// Zero is also the enum's default, so a PrefabClass whose kind was never set is freed into
    /// this queue.
    /// </summary>
    CellView = 0,
    CellView_Item = 1,
    CellView_Building = 2,
    CellView_Den = 3,
    CellView_Pollution = 4,
    CellView_Fog = 5,
    CellView_Chest = 6,
    CellView_WalkPlace = 7,
    WalkerView_PlayerUnit = 8,
    WalkerView_EnemyUnit = 9,
    CellView_Action = 10,
    CellView_Frame = 11,
    Bag_List_Item_Row = 12,
    WalkerPanel_EmotionalMessage = 13,
    WalkerView_NewFind = 14,
    Message_Money = 15,
    CellViewQuest = 16,
    CellViewDungeon = 17,
    Battle_Cloud = 18,
    Message_Hurt = 19,
    CellView_EnemyAward = 20,
    Anim_Enemy_Reburned = 21,
    Message_Heal = 22,
    CellView_Trap = 23,
    Message_ParChanged = 24,
    CellView_StealFind = 25,
    IetmChangeMessage = 26,
    WalkerView_NPC_Unit = 27,
}
