using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters;

/// <summary>Owns the walker, grade, parameter, perk and state tables, and the walkers' view seams.</summary>
public sealed class Walkers_Manager : Manager<Walkers_Manager>
{
    public Walkers_Assets assets = null!;
    public Walkers_Dict dict = null!;
    public Walker_Constructor_Logic walker_Constructor_Logic = null!;
    /// <summary>Set by the presentation; none headless.</summary>
    public IWalker_Constructor_View? walker_Constructor_View;
    public Walkers_Grades_Dict grades_Dict = null!;
    public Walkers_Grade_Maps grade_Maps = null!;
    public Walker_Pars_Dict pars_Dict = null!;
    public Walker_Pars_Assets pars_Assets = null!;
    public Perks_Assets perks_Assets = null!;
    public Perks_Dict perks_Dict = null!;
    public Walker_State_Dict state_Dict = null!;
    /// <summary>The level-up panel of the map screen, set by the scene; none without an interface.</summary>
    public IWalkerUpgrade_Panel? walkerUpgrade;
    /// <summary>Level-ups whose panel waits for a calm moment, in the order they happened.</summary>
    public readonly List<Walker> pendingGradeDialogs = [];

    protected override void Build()
    {
        // The holders are set when the scene is built; a bare manager makes empty ones.
        assets ??= GameObject.GetComponent<Walkers_Assets>() ?? GameObject.AddComponent<Walkers_Assets>();
        pars_Assets ??= GameObject.GetComponent<Walker_Pars_Assets>() ?? GameObject.AddComponent<Walker_Pars_Assets>();
        perks_Assets ??= GameObject.GetComponent<Perks_Assets>() ?? GameObject.AddComponent<Perks_Assets>();

        dict = new Walkers_Dict(assets);
        walker_Constructor_Logic = new Walker_Constructor_Logic();
        grade_Maps = new Walkers_Grade_Maps();
        grades_Dict = new Walkers_Grades_Dict();
        pars_Dict = new Walker_Pars_Dict(pars_Assets);
        perks_Dict = new Perks_Dict(perks_Assets);
        state_Dict = new Walker_State_Dict(perks_Assets.s_None);
    }

    /// <summary>Called by the game flow right after <c>ON_START_NEW_GAME</c>.</summary>
    public void OnStartNewGame()
    {
        pendingGradeDialogs.Clear();
        perks_Dict.Reset();
    }

    /// <summary>Called by the game flow when the rows scroll at the end of an enemy turn.</summary>
    public void ProcessTurn() => perks_Dict.ProcessTurn();
}
