using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>What the perk window shows of a perk.</summary>
public readonly record struct PerkShown(string Name, string Descr, Sprite? Image);
