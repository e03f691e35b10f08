using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>What the reward window shows of a reward: an item with its count, or a recipe.</summary>
public readonly record struct RewardShown(bool IsItem, string ItemName, Sprite? ItemSprite, int Count);
