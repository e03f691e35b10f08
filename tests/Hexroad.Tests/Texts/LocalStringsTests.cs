/*
 * Pins the key enum itself: its size, its numbering and the order of its blocks. The Blocks table
 * gives each block a name test and a count, and one test walks all the keys against it from first
 * to last. A key added, removed or moved between blocks therefore shows up here, and adding one
 * means raising both its block's count and the total of 1900.
 */
using Hexroad.Core.Texts;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Texts;

public class LocalStringsTests
{
    // Blocks in declaration order: how a key of the block is recognised and how many there are.
    static readonly (string Name, Func<string, bool> IsOf, int Count)[] Blocks =
    {
        ("Empty", k => k == "Empty", 1),
        ("Surface", k => k.StartsWith("Surface_"), 7),
        ("Tutorial", k => k.StartsWith("Tutorial_Lesson_"), 34),
        ("Item", k => k.StartsWith("Item_"), 84),
        ("Items_Matters", k => k.StartsWith("Items_Matters_"), 13),
        ("Building", k => k.StartsWith("Building_"), 24),
        ("Den", k => k.StartsWith("Den_"), 8),
        ("Pollution", k => k.StartsWith("Pollution_"), 8),
        ("Dialog", k => k.StartsWith("Dialog_M_"), 109),
        ("Chars", k => k.StartsWith("Chars_") && k.EndsWith("_n"), 6),
        ("Walker", k => k.StartsWith("Walker_Player_") || k.StartsWith("Walker_Enemy_") || k.StartsWith("Walker_NPC_"), 30),
        ("CheckPoint", k => k.StartsWith("CheckPoint_"), 65),
        ("Target", k => k.StartsWith("Target_"), 43),
        ("Mission", k => k.StartsWith("Mission_"), 17),
        ("Actions", k => k.StartsWith("Actions_"), 26),
        ("Pars", k => k.StartsWith("Pars_"), 10),
        ("Messages", k => k.StartsWith("Messages_") || k.StartsWith("Message_"), 14),
        ("Label", k => (k.StartsWith("Label_") || k.StartsWith("Lavel_")) && k != "Label_MissionTargets", 169),
        ("Perks", k => k.StartsWith("Perks_"), 127),
        ("WalkerStates", k => k.StartsWith("WalkerStates_"), 14),
        ("ItemTypes", k => k.StartsWith("ItemTypes_") && k.EndsWith("_n"), 5),
        ("Dungeon", k => k.StartsWith("Dungeon_") && !k.StartsWith("Dungeon_Card_"), 14),
        ("Dungeon_Card", k => k.StartsWith("Dungeon_Card_"), 122),
        ("Label_MissionTargets", k => k == "Label_MissionTargets", 1),
        ("Quests", k => k is "Quests_Success" or "Quests_Fail", 2),
        ("Q1", k => k.StartsWith("Q1_"), 18),
        ("M", k => k.StartsWith("M_1_") || k.StartsWith("M2Q8_"), 903),
        ("ProgressShopItem", k => k.StartsWith("ProgressShopItem_"), 25),
        ("None", k => k == "None", 1),
    };

    [Fact]
    public void Keys_are_1900_from_Empty_to_None_numbered_in_order()
    {
        var keys = Enum.GetValues<LocalStrings>();
        Assert.Equal(1900, keys.Length);
        Assert.Equal(LocalStrings.Empty, keys[0]);
        Assert.Equal(LocalStrings.None, keys[^1]);
        // Values come back in numeric order, so a gap or a number used twice breaks the match at
        // that index.
        for (int i = 0; i < keys.Length; i++)
            Assert.Equal(i, (int)keys[i]);
    }

    [Fact]
    public void Blocks_follow_each_other_with_their_key_counts()
    {
        var names = Enum.GetValues<LocalStrings>().Select(k => k.ToString()).ToArray();
        // Index of the first key not yet claimed. Empty takes key 0, Surface then takes keys 1 to
        // 7, and Tutorial starts at 8.
        int at = 0;
        foreach (var (name, isOf, count) in Blocks)
        {
            var block = names.Skip(at).Take(count).ToArray();
            // Names the keys that don't belong, which also catches a block whose count is too
            // high, as it then reaches into the next one.
            var stray = block.Where(k => !isOf(k)).ToArray();
            Assert.True(stray.Length == 0, $"{name}: {string.Join(", ", stray)}");
            at += count;
            // The key after the block must not match its test, or the count is too low. After the
            // last block there is no next key to look at.
            Assert.True(at == names.Length || !isOf(names[at]), $"{name} has more than {count} keys");
        }
        // The counts together must cover every key, with none left over at the end.
        Assert.Equal(names.Length, at);
    }

    [Fact]
    public void The_ogres_divorce_dungeon_keys_carry_the_cyrillic_es_and_its_cards_a_latin_c()
    {
        // The two letters look the same on screen, so the Cyrillic one is written by its code.
        // Typing the key with a Latin c would not compile.
        Assert.Equal("Dungeon_OgrsDivor\u0441e_n", LocalStrings.Dungeon_OgrsDivorсe_n.ToString());
        Assert.Equal("Dungeon_OgrsDivor\u0441e_d", LocalStrings.Dungeon_OgrsDivorсe_d.ToString());
        Assert.False(Enum.GetNames<LocalStrings>().Contains("Dungeon_OgrsDivorce_n"));
        Assert.Contains("Dungeon_Card_OgrsDivorce_Fight_n", Enum.GetNames<LocalStrings>());
    }
}
