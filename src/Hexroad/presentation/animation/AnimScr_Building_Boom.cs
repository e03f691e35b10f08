namespace Hexroad.Presentation.Animation;

/// <summary>Runs a building's authored restore effect; the effect's exit hook ends it.</summary>
public sealed class AnimScr_Building_Boom : AnimScr_ClipRunner
{
}
