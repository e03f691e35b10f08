using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Texts;

/// <summary>A bare text label for the localiser to write into.</summary>
sealed class TestLabel : Component, ITextLabel
{
    public string Text { get; set; } = "authored";
}
