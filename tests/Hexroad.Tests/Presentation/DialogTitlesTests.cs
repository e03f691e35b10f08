/*
 * Builds the interface and searches the object tree of each dialog for labels on objects named
 * Title, failing on a title that holds an ASCII letter.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Presentation;

public class DialogTitlesTests
{
    static IEnumerable<Label> Titles(GameObject go)
    {
        if (go.Name == "Title" && go.GetComponent<Label>() is { } label)
            yield return label;
        foreach (var child in go.Children)
            foreach (var t in Titles(child))
                yield return t;
    }

    [Fact]
    public void Every_dialog_title_reads_in_russian()
    {
        var rig = new InterfaceRig();
        // Offenders are collected first, so that one failure lists them all with their dialog
        // kinds.
        var latin = new List<string>();
        foreach (var dialog in rig.Container.dialogs)
            foreach (var title in Titles(dialog.GameObject))
                if (title.Text.Any(char.IsAsciiLetter))
                    latin.Add($"{dialog.kind}: {title.Text}");
        Assert.Empty(latin);
    }
}
