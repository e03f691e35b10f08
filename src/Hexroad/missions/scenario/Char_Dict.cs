/*
 * Maps each character kind to its Scenario_Char, which Scenario_Replica looks up to find a line's
 * speaker. Scenario_Manager builds it from its Char_Assets. Char_Kinds.None gets no entry, so
 * looking it up throws.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Missions.Scenario;

/// <summary>The dialogue characters, built once from the scene's portraits and colours.</summary>
public class Char_Dict
{
    public Dictionary<Char_Kinds, Scenario_Char> dict = new();

    public Char_Dict(Char_Assets a)
    {
        // Portraits go in the order Norm, Angry, Laugh, Sad, because GetEmotionImage uses the
        // mood's number as the array index: Laugh is 2 and picks the third. Swapping two arguments
        // would show the wrong mood.
        Add(new Scenario_Char(Char_Kinds.Pellory, LocalStrings.Walker_Player_Male_1_n, a.c_Player_Male_1_textColor, a.s_Player_Male_1_Norm, a.s_Player_Male_1_Angry, a.s_Player_Male_1_Laugh, a.s_Player_Male_1_Sad));
        // Shares Pellory's name text; only the colour and the portraits tell the two apart.
        Add(new Scenario_Char(Char_Kinds.Ossiwen, LocalStrings.Walker_Player_Male_1_n, a.c_Player_Male_1_Base_textColor, a.s_Player_Male_1_Base_Norm, a.s_Player_Male_1_Base_Angry, a.s_Player_Male_1_Base_Laugh, a.s_Player_Male_1_Base_Sad));
        // With one portrait every mood shows it: Sad is 3, beyond length 1, so index 0 is used.
        Add(new Scenario_Char(Char_Kinds.Female_1, LocalStrings.Walker_Player_Female_1_n, a.c_Player_Female_1_textColor, a.s_Player_Female_1_Norm));
        Add(new Scenario_Char(Char_Kinds.Thill, LocalStrings.Chars_Thill_n, a.c_Thill_textColor, a.s_Thill_Norm, a.s_Thill_Angry, a.s_Thill_Laugh, a.s_Thill_Sad));
        Add(new Scenario_Char(Char_Kinds.Baron, LocalStrings.Chars_Baron_n, a.c_Baron_textColor, a.s_Baron_Norm, a.s_Baron_Angry, a.s_Baron_Laugh, a.s_Baron_Sad));
        Add(new Scenario_Char(Char_Kinds.Robin, LocalStrings.Chars_Robin_n, a.c_Robin_textColor, a.s_Robin_Norm, a.s_Robin_Angry, a.s_Robin_Laugh, a.s_Robin_Sad));
        Add(new Scenario_Char(Char_Kinds.Princess, LocalStrings.Chars_Princess_n, a.c_Princess_textColor, a.s_Princess_Norm, a.s_Princess_Angry, a.s_Princess_Laugh, a.s_Princess_Sad));
        Add(new Scenario_Char(Char_Kinds.Shaluy, LocalStrings.Chars_Shaluy_n, a.c_Shaluy_textColor, a.s_Shaluy_Norm, a.s_Shaluy_Angry, a.s_Shaluy_Laugh, a.s_Shaluy_Sad));
        Add(new Scenario_Char(Char_Kinds.Rzhavuy, LocalStrings.Chars_Rzhavuy_n, a.c_Rzhavuy_textColor, a.s_Rzhavuy_Norm, a.s_Rzhavuy_Angry, a.s_Rzhavuy_Laugh, a.s_Rzhavuy_Sad));
    }

    /// <summary>
    /// A kind added again replaces its earlier character instead of throwing.
    /// </summary>
    public void Add(Scenario_Char character) => dict[character.kind] = character;

    /// <summary>Every line names one of the nine characters.</summary>
    public Scenario_Char S_Char(Char_Kinds kind) => dict[kind];
}
