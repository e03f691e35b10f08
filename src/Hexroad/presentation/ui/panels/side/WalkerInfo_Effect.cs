using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>One timed effect on a walker, as the effect list shows it.</summary>
public sealed record WalkerInfo_Effect(string name, string descr, Sprite? image, bool isGood, int duration);
