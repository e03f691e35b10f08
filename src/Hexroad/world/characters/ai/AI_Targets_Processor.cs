/*
 * Keeps the processors in a list, which AI_Target_Commands tries in order until one yields a
 * target, and in a dictionary that finds the processor for that target's kind.
 */
namespace Hexroad.World.Characters.AI;

/// <summary>The target processors; their registration order is the order of the enemies' choice.</summary>
public sealed class AI_Targets_Processor
{
    public readonly Dictionary<AI_Target_Kinds, I_AI_Target_Proc> dict = [];
    public readonly List<I_AI_Target_Proc> processors = [];

    public AI_Targets_Processor()
    {
        Add(new AI_Target_Proc_EnemyReward_Reburn());
        Add(new AI_Target_Proc_Attack_Walker());
        Add(new AI_Target_Proc_Attack_Building());
        Add(new AI_Target_Proc_EnemyReward_Take());
        // Research stays last, since a free cell in view would otherwise win over loot or a fight.
        Add(new AI_Target_Proc_Research());
    }

    void Add(I_AI_Target_Proc proc)
    {
        dict.Add(proc.kind, proc);
        processors.Add(proc);
    }

    public I_AI_Target_Proc GetProc(AI_Target_Kinds kind) => dict[kind];

    public List<I_AI_Target_Proc> GetProcessors() => processors;
}
