/*
 * Supplies the pictures for a walker's timed effects. Food effect marks and duration backgrounds
 * are requested from the art classes with the engine, while pollution pictures come from the
 * PollutionsManager's assets and can be null. The two GetImage overloads pick a picture by kind.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The pictures of the effect list, drawn by the game's own art.</summary>
public sealed class WalkerInfo_Effects_Assets(Engine engine)
{
    public Sprite DurationBG_Pos => UiSprites.ShortMessage(engine, good: true);
    public Sprite DurationBG_Neg => UiSprites.ShortMessage(engine, good: false);
    public Sprite FoodEffect_Defence => MarkArt.Par(engine, Walker_Pars_Kinds.Defence);
    public Sprite FoodEffect_Attack => MarkArt.Par(engine, Walker_Pars_Kinds.Attack);
    public Sprite? Pollution_Poison => Pollutions?.sPosion;
    public Sprite? Pollution_Web => Pollutions?.sWeb;
    public Sprite? Pollution_Fire => Pollutions?.sFire;

    /// <summary>
    /// Read again on each use, so pictures appear once the manager has its assets; until then the
    /// result is null.
    /// </summary>
    static PollutionAssets? Pollutions => PollutionsManager.I?.pollutionAssets;

    /// <summary>
    /// Parameters other than defence and attack have no picture here, and the null makes the
    /// effect's row hide its image.
    /// </summary>
    public Sprite? GetImage(Walker_Pars_Kinds kind) => kind switch
    {
        Walker_Pars_Kinds.Defence => FoodEffect_Defence,
        Walker_Pars_Kinds.Attack => FoodEffect_Attack,
        _ => null,
    };

    /// <summary>
    /// A null can mean an unlisted kind or assets that are not there yet.
    /// </summary>
    public Sprite? GetImage(PollutionKinds kind) => kind switch
    {
        PollutionKinds.Poison => Pollution_Poison,
        PollutionKinds.Web => Pollution_Web,
        PollutionKinds.Fire => Pollution_Fire,
        _ => null,
    };

    public Sprite Get_DurationBG_Pos() => DurationBG_Pos;
    public Sprite Get_DurationBG_Neg() => DurationBG_Neg;
}
