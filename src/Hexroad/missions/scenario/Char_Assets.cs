/*
 * Holds the portraits and line colours that Char_Dict reads once, in its constructor, when
 * Scenario_Manager builds. Sprites have to be assigned before that: each Scenario_Char keeps what
 * it was given, so a field reassigned later does not reach the dialogue.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Missions.Scenario;

/// <summary>The characters' portraits and line colours, set by the scene.</summary>
public class Char_Assets
{
    public Color c_Player_Male_1_textColor = new(236, 214, 160);
    /// <summary>
    /// A mood left null here still takes its place in the portrait array, so that mood shows no
    /// image rather than the Norm one.
    /// </summary>
    public Sprite? s_Player_Male_1_Norm, s_Player_Male_1_Angry, s_Player_Male_1_Laugh, s_Player_Male_1_Sad;
    /// <summary>
    /// The Base set belongs to Ossiwen; Pellory uses the set above.
    /// </summary>
    public Color c_Player_Male_1_Base_textColor = new(214, 226, 236);
    public Sprite? s_Player_Male_1_Base_Norm, s_Player_Male_1_Base_Angry, s_Player_Male_1_Base_Laugh, s_Player_Male_1_Base_Sad;
    public Color c_Player_Female_1_textColor = new(240, 190, 200);
    public Sprite? s_Player_Female_1_Norm;
    public Color c_Thill_textColor = new(200, 230, 170);
    public Sprite? s_Thill_Norm, s_Thill_Angry, s_Thill_Laugh, s_Thill_Sad;
    public Color c_Baron_textColor = new(230, 180, 120);
    public Sprite? s_Baron_Norm, s_Baron_Angry, s_Baron_Laugh, s_Baron_Sad;
    public Color c_Robin_textColor = new(170, 220, 140);
    public Sprite? s_Robin_Norm, s_Robin_Angry, s_Robin_Laugh, s_Robin_Sad;
    public Color c_Princess_textColor = new(250, 210, 240);
    public Sprite? s_Princess_Norm, s_Princess_Angry, s_Princess_Laugh, s_Princess_Sad;
    public Color c_Shaluy_textColor = new(180, 200, 250);
    public Sprite? s_Shaluy_Norm, s_Shaluy_Angry, s_Shaluy_Laugh, s_Shaluy_Sad;
    public Color c_Rzhavuy_textColor = new(220, 150, 110);
    public Sprite? s_Rzhavuy_Norm, s_Rzhavuy_Angry, s_Rzhavuy_Laugh, s_Rzhavuy_Sad;
}
