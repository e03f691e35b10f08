using System.Collections;
using System.Reflection;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

/// <summary>
/// A root record with every slot filled: each int field a number of its own, bools alternating,
/// so a field that does not come back from the file shows. Shared with the save benchmark.
/// </summary>
static class SaveSample
{
    public static l_GameState Full()
    {
        var game = new l_GameState();
        game.Initialize();
        int next = 1;
        Fill(game, ref next);
        return game;
    }

    static void Fill(object record, ref int next)
    {
        foreach (var f in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = f.GetValue(record);
            if (f.FieldType == typeof(int))
                f.SetValue(record, next++);
            else if (f.FieldType == typeof(bool))
                f.SetValue(record, next++ % 2 == 0);
            else if (value is int[] ints)
            {
                for (int i = 0; i < ints.Length; i++)
                    ints[i] = next++;
            }
            else if (value is bool[] bools)
            {
                for (int i = 0; i < bools.Length; i++)
                    bools[i] = next++ % 2 == 0;
            }
            else if (value is IList list)
            {
                foreach (var item in list)
                    Fill(item!, ref next);
            }
            else if (value != null)
                Fill(value, ref next);
        }
    }
}
