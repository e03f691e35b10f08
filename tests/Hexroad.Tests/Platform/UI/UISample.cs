/*
 * Builds a demo screen on a given engine: a centred 500 by 900 panel whose controls are placed in
 * the panel's own units. Build only creates and configures; the caller runs the frames and can
 * reach the main controls through the returned Parts. The cooldown's round image is drawn pixel by
 * pixel in Disc, so it needs no image file.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

/// <summary>A screen with one of every control, to look at and to measure a steady frame with.</summary>
public static class UISample
{
    public sealed record Parts(Canvas Canvas, UIImage Panel, Label Title, Button Ok, Toggle Sound,
        ScrollView List, Dropdown Difficulty, TextField Name, UIImage Bar, UIImage Cooldown);

    public static Parts Build(Engine engine)
    {
        var canvas = UIFactory.CreateCanvas(engine, "Sample");

        // A panel with an image, a label and a button.
        var panel = UIFactory.CreateImage(canvas, "Panel", color: UIFactory.PanelColor);
        panel.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(500, 900);
        var title = UIFactory.CreateLabel(panel, "Title", "<b>Привал</b> у <color=#FFD700>костра</color>", 32);
        // Stretched across the panel, the title is 500 - 32 = 468 wide, which leaves 16 on either
        // side.
        title.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 16).SetSize(-32, 48);
        title.GameObject.AddComponent<Outline>().EffectColor = Color.Black;
        var ok = UIFactory.CreateButton(panel, "Ok", "OK");
        // Anchored to the bottom edge, the button spans y 824 to 880, clear of the list, which
        // ends at 792.
        ok.RectTransform.SetAnchor(0.5f, 1).SetPosition(0, -20).SetSize(180, 56);

        var sound = UIFactory.CreateToggle(panel, "Sound", "Звук", isOn: true);
        sound.RectTransform.Place(24, 80, 200, 40);

        var difficulty = UIFactory.CreateDropdown(panel, "Difficulty", new[] { "Easy", "Norm", "Hard" });
        difficulty.RectTransform.Place(250, 80, 220, 44);

        var name = UIFactory.CreateTextField(panel, "Name", "Имя героя");
        name.RectTransform.Place(24, 140, 452, 48);

        var bar = UIFactory.CreateImage(panel, "Bar", color: new Color(90, 200, 90));
        bar.RectTransform.Place(24, 204, 452, 16);
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.7f;

        var cooldown = UIFactory.CreateImage(panel, "Cooldown", Disc(), new Color(255, 255, 255, 200));
        cooldown.RectTransform.Place(24, 232, 64, 64);
        cooldown.Type = ImageType.Filled;
        cooldown.FillMethod = FillMethod.Radial360;
        cooldown.FillAmount = 0.4f;

        var list = UIFactory.CreateScrollView(panel, "List", new Color(0, 0, 0, 80));
        list.RectTransform.Place(24, 312, 452, 480);
        for (int i = 0; i < 20; i++)
        {
            var row = UIFactory.CreateButton(list.Content!, "Row " + i, "Предмет " + (i + 1), fontSize: 20);
            // Rows are 48 high at a pitch of 52, leaving gaps of 4. ContentHeight below must
            // follow the same count and pitch: 20 * 52 = 1040 against a view of 480, so the later
            // rows start out of sight.
            row.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, i * 52).SetSize(-8, 48);
        }
        list.ContentHeight = 20 * 52;
        return new Parts(canvas, panel, title, ok, sound, list, difficulty, name, bar, cooldown);
    }

    static Sprite Disc()
    {
        var image = new PixelImage(32, 32);
        // The middle of indices 0 to 31 is 15.5, and 256 is the radius 16 squared: (0, 15) gives
        // 240.5 and is white, the corner (0, 0) gives 480.5 and is clear.
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
                image[x, y] = (x - 15.5f) * (x - 15.5f) + (y - 15.5f) * (y - 15.5f) <= 256 ? Color.White : Color.Clear;
        return new Sprite("disc", image);
    }
}
