using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Definitions;

/// <summary>The short forms the built-in definitions are written in, so that each row reads as one line of data.</summary>
public static class Mission_Data
{
    /// <summary>A condition that always holds.</summary>
    public static Quest_Cond_Vars Always => new([], []);

    /// <summary>Holds once the variable is set.</summary>
    public static Quest_Cond_Vars Set(Quest_Vars var) => new([var], []);

    /// <summary>At least <paramref name="count"/> of the item in the warehouse.</summary>
    public static Quest_Cond_Items Has(ItemKinds item, int count) => new([new Quest_Cond_ItemsCount(item, count)], []);

    /// <summary>Sets the variables and clears none.</summary>
    public static Quest_Result_Var Vars(params Quest_Vars[] vars) => new([.. vars], []);

    public static Quest_Result_Items Items(ItemCount add, ItemCount rem) => new([add], [rem]);

    public static Quest_Result_CreateEnemies Enemy(World.Characters.Walker_Kinds kind) => new(kind);

    public static Quest_Result_Exp Exp(int exp) => new(exp);

    public static ItemCount Reward(int minLevel, int maxLevel, ItemTypes type) => Item_Commands_Reward.GetReward(minLevel, maxLevel, type);

    /// <summary>A text key by its name; the built-in texts name their keys after the mission, quest and answer.</summary>
    public static LocalStrings Key(string name) => Enum.Parse<LocalStrings>(name);

    /// <summary>
    /// A quest in the built-in form: no surface, no conditions, one description variant, its texts
    /// under <paramref name="prefix"/> (Name, Descr_ForMap, Descr_1).
    /// </summary>
    public static S_Quest Quest(Quest_Kinds kind, string prefix, params I_Quest_Replic[] answers) =>
        new(kind, Key(prefix + "_Name"), World.Map.SurfaceKinds.None, Always, Key(prefix + "_Descr_ForMap"),
            [new I_Quest_Descr(Key(prefix + "_Descr_1"), [])], [.. answers]);

    /// <summary>
    /// Answer <paramref name="n"/> of the quest under <paramref name="prefix"/>, in the short form: it always
    /// succeeds and closes the quest; its texts are Repl_n_Cont, Repl_n_Res_Suc and Repl_n_Det_Suc.
    /// </summary>
    public static I_Quest_Replic Answer(string prefix, int n, List<I_Quest_Cond> cond, params I_Quest_Result[] results) =>
        new(cond, Key($"{prefix}_Repl_{n}_Cont"), Key($"{prefix}_Repl_{n}_Res_Suc"), Key($"{prefix}_Repl_{n}_Det_Suc"), [.. results]);

    /// <summary>A scene whose lines use the keys <paramref name="prefix"/>R1, R2, ... in speaking order.</summary>
    public static Scenario_Scene Scene(Scenario_Scene_Kinds kind, string prefix, I_Scenario_Scene_Script onFinish,
        params (Char_Kinds who, Char_Emotion_Kinds mood)[] lines)
    {
        var scene = new Scenario_Scene(kind) { scriptOnFinish = onFinish };
        for (var i = 0; i < lines.Length; i++)
            scene.Add(lines[i].who, Key($"{prefix}R{i + 1}"), lines[i].mood);
        return scene;
    }
}
