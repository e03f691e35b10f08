using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters;

/// <summary>The parameter icons and colours, set when the scene is built.</summary>
public sealed class Walker_Pars_Assets : Behaviour
{
    public Sprite? sHealth, sEnergy, sAttack, sAttackDistance, sDefence, sDuration;
    public Color cHealth = new(214, 64, 64);
    public Color cEnergy = new(240, 210, 70);
    public Color cAttack = new(236, 150, 50);
    public Color cDefence = new(90, 140, 220);
    public Color cDuration = new(200, 200, 200);
    /// <summary>The food-effect mark of a parameter view: positive for a Bonus effect, negative otherwise.</summary>
    public Sprite? sEffectPositive, sEffectNegative;

    public Sprite? GetParIcon(Walker walker, Walker_Pars_Kinds parKind) => parKind switch
    {
        Walker_Pars_Kinds.Health => sHealth,
        Walker_Pars_Kinds.Energy => sEnergy,
        Walker_Pars_Kinds.Attack => Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Range ? sAttackDistance : sAttack,
        _ => sDefence,
    };
}
