using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Save;

/// <summary>
/// The parts every walker record ends with: states, grades, pollution and food effects. Implemented
/// explicitly, so the records' own fields are the only ones written.
/// </summary>
public interface I_Walker_Body
{
    int[] States { get; set; }
    l_Walker_Grade[] Grades { get; set; }
    l_Walker_Pollution[] Pollutions { get; set; }
    l_Walker_FoodEffect[] FoodEffects { get; set; }
    Walker_Body_Marks Marks { get; }
}
