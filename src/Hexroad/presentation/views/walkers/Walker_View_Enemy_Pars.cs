/*
 * Keeps an enemy's badge in step with its walker's parameters. Between OnEnable and OnDisable it
 * listens for parameter changes, and a change to its own walker leads to UpdateView, which either
 * hides the whole object or refills texts, icon and markers. ShowEnergy is separate and only
 * brings up the energy group.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Presentation.Views;

/// <summary>An enemy's badge: attack, health and energy markers, hidden for a dead walker and under fog.</summary>
public sealed class Walker_View_Enemy_Pars : I_Walker_View_Comp
{
    public SpriteText tAttack = null!;
    public SpriteText tHealth = null!;
    public SpriteRenderer iAttack = null!;
    public GameObject[] energyMarkers = [];
    public GameObject? goEnergy;
    public SmoothlyShowControl? energySmoothly;
    /// <summary>The row the numbers stand in, fitted again when they change.</summary>
    public MapBadge? badge;
    /// <summary>
    /// The delegates are made once in the constructor, so OnDisable removes the very instances
    /// OnEnable added.
    /// </summary>
    readonly Action<Walker> onChangedPars;
    readonly Action onEnemyStartTurn;
    readonly Action onEnemyFinishTurn;

    public Walker_View_Enemy_Pars()
    {
        onChangedPars = OnWalkerChangedPars;
        onEnemyStartTurn = OnEnemyStartTurn;
        onEnemyFinishTurn = OnEnemyFinishTurn;
    }

    public override void Initialize() => energySmoothly?.Initialize();

    protected override void OnEnable()
    {
        Events.AddListener(MessageKinds.ON_WALKER_CHANGED_PARS, onChangedPars);
        Events.AddListener(MessageKinds.ON_ENEMY_START_TURN, onEnemyStartTurn);
        Events.AddListener(MessageKinds.ON_PLAYER_START_TURN, onEnemyFinishTurn);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener(MessageKinds.ON_WALKER_CHANGED_PARS, onChangedPars);
        Events.RemoveListener(MessageKinds.ON_ENEMY_START_TURN, onEnemyStartTurn);
        Events.RemoveListener(MessageKinds.ON_PLAYER_START_TURN, onEnemyFinishTurn);
    }

    void OnWalkerChangedPars(Walker walker)
    {
        // The event carries whichever walker changed, so other walkers' changes are dropped here.
        if (walker == view?.walker)
            UpdateView();
    }

    void OnEnemyStartTurn() { }

    void OnEnemyFinishTurn() { }

    public override void UpdateView()
    {
        var walker = view?.walker;
        // The null test must come first, as the life and fog tests both need a walker.
        if (walker == null || !Walker_Commands_Battle.IsAlive(walker) || CellView_Comp_Fog.Covers(walker.Cell.cell))
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        tAttack.Text = Walker_Commands_Pars.GetWalkerParValuegDescr(walker, Walker_Pars_Kinds.Attack);
        tHealth.Text = walker.Pars.Par_Health.value.ToString();
        // The last argument is true for a ranged attacker, so the attack icon depends on the
        // attack kind as well.
        iAttack.Sprite = MarkArt.Par(Engine, Walker_Pars_Kinds.Attack, Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Range);
        // Runs after both texts are set, because the row is fitted to them.
        badge?.Layout();
        // The markers count the maximum, not what is left.
        int max = walker.Pars.Par_Energy.maxValue;
        // With a maximum of 3 and five markers, indices 0 to 2 are on and 3 and 4 off; a maximum
        // above the array's length just lights them all.
        for (int i = 0; i < energyMarkers.Length; i++)
            energyMarkers[i].SetActive(i < max);
    }

    public void ShowEnergy()
    {
        if (goEnergy == null)
            return;
        // The group is made active before its fade-in is started.
        goEnergy.SetActive(true);
        energySmoothly?.Show();
    }
}
