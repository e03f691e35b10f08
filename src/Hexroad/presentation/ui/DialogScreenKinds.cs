/*
 * Identifies a DialogScreen through its kind field, with explicitly numbered values.
 */
namespace Hexroad.Presentation.UI;

/// <summary>The full screens.</summary>
public enum DialogScreenKinds
{
    Loading = 0,
    MainMenu = 1,
    Map = 2,
    SelectMap = 3,
    SelectChar = 4,
}
