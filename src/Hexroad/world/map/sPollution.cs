/*
 * Read-only record that ties a pollution kind to its data and to the processor object handed in
 * with it. The constructor sets the fields once, while Name and Descr ask LSM at each read, so the
 * record keeps text keys and no finished text.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

/// <summary>One pollution kind: its texts, sprite, how many pollution steps its effect lasts, and its processor.</summary>
public sealed class sPollution
{
    public readonly PollutionKinds kind;
    public readonly LocalStrings name;
    public readonly LocalStrings descr;
    public readonly Sprite? image;
    public readonly int duration;
    public readonly I_PollutionProcessor processor;

    public sPollution(PollutionKinds kind, LocalStrings name, LocalStrings descr, Sprite? image, int duration, I_PollutionProcessor processor)
    {
        this.kind = kind;
        this.name = name;
        this.descr = descr;
        this.image = image;
        this.duration = duration;
        this.processor = processor;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
