using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Missions.Scenario;

/// <summary>One dialogue character: its name, the colour of its lines and its portraits by mood.</summary>
public class Scenario_Char
{
    public Char_Kinds kind;
    public LocalStrings name;
    public Color textColor;
    public Sprite?[] emoImages;

    public Scenario_Char(Char_Kinds kind, LocalStrings name, Color textColor, params Sprite?[] emoImages)
    {
        this.kind = kind;
        this.name = name;
        this.textColor = textColor;
        this.emoImages = emoImages;
    }

    public string Name => LSM.S(name);

    /// <summary>A mood beyond the character's portraits shows its first.</summary>
    public Sprite? GetEmotionImage(Char_Emotion_Kinds emotion)
    {
        int i = (int)emotion;
        if (i >= 0 && i < emoImages.Length)
            return emoImages[i];
        return emoImages.Length > 0 ? emoImages[0] : null;
    }
}
