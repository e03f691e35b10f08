using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The farm window's row of beds; it does nothing of its own.</summary>
public sealed class UI_Panel_BuildingFarm_Beds : Behaviour
{
}
