/*
 * Ties a quest to a cell by its kind alone; as a blocking component it keeps new contents off.
 */
using Hexroad.Missions;
using Hexroad.Missions.Quests;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Quest : ICellComp
{
    public Quest_Kinds quest;

    public CellComp_Quest() : base(CellComp_Kinds.Quest) { }

    public void Setup(Quest_Kinds quest) => this.quest = quest;

    public override void Free() => ReturnToPool(this);
}
