namespace Hexroad.Presentation.Views;

/// <summary>Its picture is the template's.</summary>
public sealed class CellView_Comp_Quest : CellView_Comp_Faded
{
}
