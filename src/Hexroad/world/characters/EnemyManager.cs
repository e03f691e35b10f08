using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters;

/// <summary>Owns the enemy awards and the den table, which is built from the walker assets, and starts the enemy side's turn.</summary>
public sealed class EnemyManager : Manager<EnemyManager>
{
    /// <summary>Lives for the whole run; missions replace the lists they name.</summary>
    public Awards_Enemies awards_Enemies = new();
    public Den_Dict densDict = new(null);
    /// <summary>The map screen's enemy panel, set by the scene; none without an interface.</summary>
    public IEnemyInfo_Panel? enemyInfo;
    /// <summary>The map screen's den panel, set by the scene; none without an interface.</summary>
    public IDenInfo_Panel? denInfo;

    protected override void Build()
    {
        // The den table reads the walker assets, so the walkers' manager must be ready first.
        if (Walkers_Manager.I == null || !Walkers_Manager.I.isloaded)
            throw new InvalidOperationException("Walkers_Manager must be initialised before EnemyManager.");
        awards_Enemies = new Awards_Enemies();
        densDict = new Den_Dict(Walkers_Manager.I.assets);
    }

    public void ProcessTurn() => AI_Commands.ProcessTurn();

    /// <summary>The last enemy has acted: pollution acts on the enemies, then the dens' turn.</summary>
    public void AfterAiTurn()
    {
        PollutionCommands.ProcessTurn_AI();
        Den_Commands.ProcessTurn();
    }

    /// <summary>The dens have acted: the enemy turn is over.</summary>
    public void AfterDenTurn() => GameManager.I.FinishEnemyTurn();
}
