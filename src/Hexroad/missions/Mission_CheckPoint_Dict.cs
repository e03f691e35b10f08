/*
 * Builds the table of story checkpoints, one record per kind, and serves two sorts of lookup on
 * it. The constructor passes each record through Add, which files it in a dictionary by kind and
 * appends it to a list. S reads the dictionary and throws for a kind without a record, while
 * Mission_CheckPoint_Commands filters the list by the record's mission and keeps its order. Both
 * collections must therefore hold the same records, which Add sees to.
 */
using Hexroad.Core.Texts;
using K = Hexroad.Missions.Mission_CheckPoint_Kinds;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions;

/// <summary>The story checkpoints, in the order the notes list them (not the order of their numbers).</summary>
public class Mission_CheckPoint_Dict
{
    /// <summary>
    /// Filled together with list by Add. A record put straight into this one would be found by S
    /// yet missing from the listings, and the reverse for a record put only into list.
    /// </summary>
    public Dictionary<Mission_CheckPoint_Kinds, S_Mission_CheckPoint> dict = new();
    /// <summary>The records in table order, as every listing walks them.</summary>
    public List<S_Mission_CheckPoint> list = new();

    /// <summary>
    /// The order of these calls is data: the listings filter without sorting, so moving a row
    /// within its mission moves it in the result, while the order between missions does not show
    /// there. The constructor runs for the field initializer in MissionsManager and again in Build,
    /// so a record added by hand to the first table is gone after Build.
    /// </summary>
    public Mission_CheckPoint_Dict()
    {
        // Each row names its checkpoint three times: as the kind, as the string with the suffix
        // _n, and as the quest variable. The compiler checks only that each name exists, so a
        // copied row with an old string or variable still builds and points at another
        // checkpoint's. An old kind left in place is caught when the table is built, because Add
        // refuses it.
        Add(new S_Mission_CheckPoint(K.M_1_1_1_Goose_Talk, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_1_Goose_Talk_n, false, 0, Quest_Vars.M_1_1_1_Goose_Talk));
        Add(new S_Mission_CheckPoint(K.M_1_1_1_Goose_Look, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_1_Goose_Look_n, false, 0, Quest_Vars.M_1_1_1_Goose_Look));
        Add(new S_Mission_CheckPoint(K.M_1_1_1_Goose_Save, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_1_Goose_Save_n, false, 0, Quest_Vars.M_1_1_1_Goose_Save));
        Add(new S_Mission_CheckPoint(K.M_1_1_2_TalkAboutEyes, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_2_TalkAboutEyes_n, false, 0, Quest_Vars.M_1_1_2_TalkAboutEyes));
        // The fifth argument is set row by row, not per step: this row passes 1 and the other
        // M_1_1_2 row passes 0, so check it when copying a neighbour.
        Add(new S_Mission_CheckPoint(K.M_1_1_2_AskHow, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_2_AskHow_n, false, 1, Quest_Vars.M_1_1_2_AskHow));
        Add(new S_Mission_CheckPoint(K.M_1_1_3_Buy, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_3_Buy_n, false, 1, Quest_Vars.M_1_1_3_Buy));
        Add(new S_Mission_CheckPoint(K.M_1_1_3_Take, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_3_Take_n, false, 0, Quest_Vars.M_1_1_3_Take));
        Add(new S_Mission_CheckPoint(K.M_1_1_4_Deception, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_4_Deception_n, false, 1, Quest_Vars.M_1_1_4_Deception));
        Add(new S_Mission_CheckPoint(K.M_1_1_4_StealNoGood, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_4_StealNoGood_n, false, 0, Quest_Vars.M_1_1_4_StealNoGood));
        Add(new S_Mission_CheckPoint(K.M_1_1_4_RobberAll, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_4_RobberAll_n, false, 0, Quest_Vars.M_1_1_4_RobberAll));
        Add(new S_Mission_CheckPoint(K.M_1_1_5_GiveEye, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_5_GiveEye_n, false, 1, Quest_Vars.M_1_1_5_GiveEye));
        Add(new S_Mission_CheckPoint(K.M_1_1_5_AskForLunch, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_5_AskForLunch_n, false, 0, Quest_Vars.M_1_1_5_AskForLunch));
        Add(new S_Mission_CheckPoint(K.M_1_1_6_Help, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_6_Help_n, false, 0, Quest_Vars.M_1_1_6_Help));
        Add(new S_Mission_CheckPoint(K.M_1_1_6_Hold, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_6_Hold_n, false, 1, Quest_Vars.M_1_1_6_Hold));
        Add(new S_Mission_CheckPoint(K.M_1_1_7_Eye, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_7_Eye_n, false, 1, Quest_Vars.M_1_1_7_Eye));
        Add(new S_Mission_CheckPoint(K.M_1_1_7_Paste, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_7_Paste_n, false, 1, Quest_Vars.M_1_1_7_Paste));
        Add(new S_Mission_CheckPoint(K.M_1_1_7_Digging, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_7_Digging_n, false, 1, Quest_Vars.M_1_1_7_Digging));
        Add(new S_Mission_CheckPoint(K.M_1_1_7_Reward, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_7_Reward_n, false, 1, Quest_Vars.M_1_1_7_Reward));
        Add(new S_Mission_CheckPoint(K.M_1_1_7_Attack, Mission_Kinds.Mission_1_1, LocalStrings.CheckPoint_M_1_1_7_Attack_n, false, 1, Quest_Vars.M_1_1_7_Attack));
        // Mission_1_2's 15 rows start here. The listings compare the second argument and do not
        // read the kind's name, so an M_1_2 row passed Mission_1_1 by mistake would be listed
        // under Mission_1_1, after that mission's own 19 rows.
        Add(new S_Mission_CheckPoint(K.M_1_2_1_Bar_AnswerTrue, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerTrue_n, false, 0, Quest_Vars.M_1_2_1_Bar_AnswerTrue));
        Add(new S_Mission_CheckPoint(K.M_1_2_1_Bar_AnswerWantToBeRobber, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerWantToBeRobber_n, false, 0, Quest_Vars.M_1_2_1_Bar_AnswerWantToBeRobber));
        Add(new S_Mission_CheckPoint(K.M_1_2_1_Bar_AnswerGoblin, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerGoblin_n, false, 1, Quest_Vars.M_1_2_1_Bar_AnswerGoblin));
        Add(new S_Mission_CheckPoint(K.M_1_2_2_Ogr_AnswerYes, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_2_Ogr_AnswerYes_n, false, 0, Quest_Vars.M_1_2_2_Ogr_AnswerYes));
        Add(new S_Mission_CheckPoint(K.M_1_2_2_Ogr_AnswerNo, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_2_Ogr_AnswerNo_n, false, 0, Quest_Vars.M_1_2_2_Ogr_AnswerNo));
        Add(new S_Mission_CheckPoint(K.M_1_2_3_Gold_Ask, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_3_Gold_Ask_n, false, 0, Quest_Vars.M_1_2_3_Gold_Ask));
        Add(new S_Mission_CheckPoint(K.M_1_2_3_Gold_Expose, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_3_Gold_Expose_n, false, 0, Quest_Vars.M_1_2_3_Gold_Expose));
        Add(new S_Mission_CheckPoint(K.M_1_2_4_Farm_Goose, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_4_Farm_Goose_n, false, 0, Quest_Vars.M_1_2_4_Farm_Goose));
        Add(new S_Mission_CheckPoint(K.M_1_2_4_Farm_Money, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_4_Farm_Money_n, false, 0, Quest_Vars.M_1_2_4_Farm_Money));
        Add(new S_Mission_CheckPoint(K.M_1_2_4_Farm_GoAway, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_4_Farm_GoAway_n, false, 0, Quest_Vars.M_1_2_4_Farm_GoAway));
        // The step in the names goes from 4 to 6 here. The gap has no effect, since neither the
        // table nor its lookups read step numbers.
        Add(new S_Mission_CheckPoint(K.M_1_2_6_Casino_Help, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_6_Casino_Help_n, false, 0, Quest_Vars.M_1_2_6_Casino_Help));
        Add(new S_Mission_CheckPoint(K.M_1_2_6_Casino_Follow, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_6_Casino_Follow_n, false, 0, Quest_Vars.M_1_2_6_Casino_Follow));
        Add(new S_Mission_CheckPoint(K.M_1_2_7_Camp_Attack, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_7_Camp_Attack_n, false, 0, Quest_Vars.M_1_2_7_Camp_Attack));
        Add(new S_Mission_CheckPoint(K.M_1_2_7_Camp_Festival, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_7_Camp_Festival_n, false, 0, Quest_Vars.M_1_2_7_Camp_Festival));
        Add(new S_Mission_CheckPoint(K.M_1_2_7_Camp_Fish, Mission_Kinds.Mission_1_2, LocalStrings.CheckPoint_M_1_2_7_Camp_Fish_n, false, 0, Quest_Vars.M_1_2_7_Camp_Fish));
        // The last 16 of the 50 rows. GetCheckPoints(Mission_1_3) skips the 34 before them and
        // returns these, M_1_3_1_Ogr_Paste first. The filter does not consult Missions_Dict, so
        // the rows are listed whether or not the mission is registered there.
        Add(new S_Mission_CheckPoint(K.M_1_3_1_Ogr_Paste, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_1_Ogr_Paste_n, false, 0, Quest_Vars.M_1_3_1_Ogr_Paste));
        Add(new S_Mission_CheckPoint(K.M_1_3_1_Ogr_Ask, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_1_Ogr_Ask_n, false, 0, Quest_Vars.M_1_3_1_Ogr_Ask));
        Add(new S_Mission_CheckPoint(K.M_1_3_2_Warehouse_QuestionWhere, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_2_Warehouse_QuestionWhere_n, false, 0, Quest_Vars.M_1_3_2_Warehouse_QuestionWhere));
        Add(new S_Mission_CheckPoint(K.M_1_3_2_Warehouse_Conscience, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_2_Warehouse_Conscience_n, false, 0, Quest_Vars.M_1_3_2_Warehouse_Conscience));
        Add(new S_Mission_CheckPoint(K.M_1_3_3_Worm_Look, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_3_Worm_Look_n, false, 0, Quest_Vars.M_1_3_3_Worm_Look));
        Add(new S_Mission_CheckPoint(K.M_1_3_3_Worm_Ride, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_3_Worm_Ride_n, false, 0, Quest_Vars.M_1_3_3_Worm_Ride));
        Add(new S_Mission_CheckPoint(K.M_1_3_4_King_Question, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_4_King_Question_n, false, 0, Quest_Vars.M_1_3_4_King_Question));
        Add(new S_Mission_CheckPoint(K.M_1_3_4_King_Joke, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_4_King_Joke_n, false, 0, Quest_Vars.M_1_3_4_King_Joke));
        Add(new S_Mission_CheckPoint(K.M_1_3_4_King_Give, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_4_King_Give_n, false, 0, Quest_Vars.M_1_3_4_King_Give));
        Add(new S_Mission_CheckPoint(K.M_1_3_5_Honey_Join, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_5_Honey_Join_n, false, 0, Quest_Vars.M_1_3_5_Honey_Join));
        Add(new S_Mission_CheckPoint(K.M_1_3_5_Honey_Lecture, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_5_Honey_Lecture_n, false, 0, Quest_Vars.M_1_3_5_Honey_Lecture));
        Add(new S_Mission_CheckPoint(K.M_1_3_6_School_Cudgel, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_6_School_Cudgel_n, false, 0, Quest_Vars.M_1_3_6_School_Cudgel));
        Add(new S_Mission_CheckPoint(K.M_1_3_6_School_MasterClass, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_6_School_MasterClass_n, false, 0, Quest_Vars.M_1_3_6_School_MasterClass));
        Add(new S_Mission_CheckPoint(K.M_1_3_7_Tavern_Honey, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_7_Tavern_Honey_n, false, 0, Quest_Vars.M_1_3_7_Tavern_Honey));
        Add(new S_Mission_CheckPoint(K.M_1_3_7_Tavern_Break, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_7_Tavern_Break_n, false, 0, Quest_Vars.M_1_3_7_Tavern_Break));
        // A mission without rows, such as Mission_1_4, gets an empty list from GetCheckPoints and
        // 0 from GetTargetsCount, not an error.
        Add(new S_Mission_CheckPoint(K.M_1_3_7_Tavern_Key, Mission_Kinds.Mission_1_3, LocalStrings.CheckPoint_M_1_3_7_Tavern_Key_n, false, 0, Quest_Vars.M_1_3_7_Tavern_Key));
    }

    /// <summary>A second record of a kind is refused.</summary>
    public void Add(S_Mission_CheckPoint checkPoint)
    {
        // Must come before the list: Dictionary.Add throws ArgumentException for a kind already
        // present, so a refused record leaves both collections as they were. In the other order
        // the duplicate would stay in list and its kind would be listed twice, while S knew only
        // the first record.
        dict.Add(checkPoint.kind, checkPoint);
        // Appending puts a later record behind its mission's existing rows: one for Mission_1_1
        // added after construction lands at index 50 and is the 20th kind GetCheckPoints returns
        // for that mission.
        list.Add(checkPoint);
    }

    /// <summary>Only kinds with a record are asked for.</summary>
    public S_Mission_CheckPoint S(Mission_CheckPoint_Kinds kind) => dict[kind];
}
