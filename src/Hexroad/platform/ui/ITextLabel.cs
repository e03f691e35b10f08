namespace Hexroad.Platform.UI;

/// <summary>A component that shows a text; what the localiser writes into.</summary>
public interface ITextLabel
{
    string Text { get; set; }
}
