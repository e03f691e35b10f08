using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// The interface's pictures, drawn in code on first use and kept in the engine's sprite cache:
/// panels and buttons (nine-sliced), bars, dividers, small marks and the two backgrounds. All but
/// the backgrounds are drawn at <see cref="UiStyle.SpriteDensity"/> pixels a layout unit.
/// </summary>
public static class UiSprites
{
    static float Ppu => 100f * UiStyle.SpriteDensity;

    public static Sprite Panel(Engine engine, PanelKinds kind) => kind switch
    {
        PanelKinds.Parchment => Get(engine, "ui.panel.parchment", () => UiSpritePanels.Framed(UiSpritePanels.ParchmentLook), PanelSlice),
        PanelKinds.Wood => Get(engine, "ui.panel.wood", UiSpritePanels.Wood, PanelSlice),
        PanelKinds.Inset => Get(engine, "ui.panel.inset", UiSpritePanels.Inset, UiSpritePanels.InsetBorder),
        _ => Get(engine, "ui.panel.dark", () => UiSpritePanels.Framed(UiSpritePanels.DarkLook), PanelSlice),
    };

    /// <summary>The inset well with a white rim and a light floor, tinted by the drag highlight.</summary>
    public static Sprite CellLit(Engine engine) => Get(engine, "ui.panel.inset.lit", UiSpritePanels.InsetLit, UiSpritePanels.InsetBorder);

    static float PanelSlice => UiSpritePanels.PanelBorder;

    public static Sprite Button(Engine engine, ButtonKinds kind, bool pressed) =>
        Get(engine, $"ui.button.{kind}.{(pressed ? "down" : "up")}", () => UiSpriteButtons.Draw(UiSpriteButtons.Colors(kind), pressed), UiSpriteButtons.Border);

    public static Sprite ButtonDisabled(Engine engine) =>
        Get(engine, "ui.button.disabled", () => UiSpriteButtons.Draw(UiSpriteButtons.DisabledColors, false), UiSpriteButtons.Border);

    /// <summary>The darkening behind a modal dialog; its alpha is in the pixels, so a fade of the
    /// image's colour goes from clear to <see cref="UiStyle.DimAlpha"/>.</summary>
    public static Sprite Dim(Engine engine) => Get(engine, "ui.dim", () =>
    {
        var img = new PixelImage(4, 4);
        Raster.Clear(img, Color.Black.WithAlpha(UiStyle.DimAlpha));
        return img;
    }, 1f);

    /// <summary>A warm soft glow; its strength is in the pixels, so fades keep it soft.</summary>
    public static Sprite Glow(Engine engine) => Get(engine, "ui.glow", () =>
    {
        var img = new PixelImage(128, 128);
        var c = new Vector2(64);
        Raster.Fill(img, Shape.Circle(c, 64), Paint.Radial(c, 64, new Color(255, 190, 90, 100), new Color(255, 190, 90, 0)));
        return img;
    }, 0f);

    public static Sprite BarFill(Engine engine) => Get(engine, "ui.bar.fill", UiSpriteMarks.BarFill, 0f);

    /// <summary>A gold rule with a gem in the middle, drawn for one width so the gem keeps its shape.</summary>
    public static Sprite Divider(Engine engine, float width) =>
        Get(engine, $"ui.divider.{(int)width}", () => UiSpriteMarks.Divider((int)(width * UiStyle.SpriteDensity)), 0f);

    public static Sprite Radio(Engine engine, bool on) => Get(engine, on ? "ui.radio.on" : "ui.radio.off", () => UiSpriteMarks.Radio(on), 0f);
    public static Sprite SoundMark(Engine engine, bool music) => Get(engine, music ? "ui.mark.music" : "ui.mark.sound", () => UiSpriteMarks.SoundMark(music), 0f);
    public static Sprite DifGem(Engine engine, bool active) => Get(engine, active ? "ui.dif.on" : "ui.dif.off", () => UiSpriteMarks.DifGem(active), 0f);
    public static Sprite OkMark(Engine engine, bool active) => Get(engine, active ? "ui.ok.on" : "ui.ok.off", () => UiSpriteMarks.OkMark(active), 0f);
    public static Sprite Bin(Engine engine) => Get(engine, "ui.bin", UiSpriteMarks.Bin, 0f);
    public static Sprite Tick(Engine engine) => Get(engine, "ui.tick", UiSpriteMarks.Tick, 0f);
    public static Sprite ShortMessage(Engine engine, bool good) =>
        Get(engine, good ? "ui.shortmes.good" : "ui.shortmes.bad", () => UiSpriteMarks.ShortMessage(good), UiSpriteMarks.ShortMessageBorder);
    public static Sprite PerkSlot(Engine engine, PerkSlotLooks look) =>
        Get(engine, "ui.perk." + look, () => UiSpriteMarks.PerkSlot(look), UiSpriteMarks.PerkSlotBorder);

    static Sprite Get(Engine engine, string key, Func<PixelImage> draw, float border) =>
        SpriteFactory.Of(engine).Get(key, draw, Ppu, null, new Vector4(border));
}
