using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.UI;

/// <summary>One entry of a drop-down list: its caption and an optional picture.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);
