/*
 * Builds the whole game scene on a test engine, steps it until the main menu is active, then
 * compares the text on each localised label with the current language's text for its localiser's
 * key. Mismatches are gathered and reported together, by object path.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Texts;

public class SceneLabelsTests
{
    [Fact]
    public void Every_label_of_the_built_scene_shows_the_text_of_the_key_its_localiser_names()
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));

        var views = scene.Interface.GetComponentsInChildren<LocalizableTextView>(includeInactive: true);
        // Without this, a scene with no localisers would pass.
        Assert.NotEmpty(views);
        var wrong = new List<string>();
        // Grouping by object exposes labels with two localisers, where the last to refresh would
        // win.
        foreach (var group in views.GroupBy(v => v.GameObject))
        {
            var label = group.Key.GetComponent<ITextLabel>();
            var keys = group.Select(v => v.id).ToList();
            if (label == null)
                continue;
            // A later refresh of the texts writes each localiser's key, so one key per label and it must be the shown one.
            if (keys.Count > 1 || label.Text != LangManager.Current.S(keys[0]))
                wrong.Add($"{Path(group.Key)}: shows \"{label.Text}\", localisers name {string.Join(", ", keys)}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    static string Path(Hexroad.Platform.GameObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
