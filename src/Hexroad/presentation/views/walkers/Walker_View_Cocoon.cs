/*
 * Picks the cocoon sprite for a walker's pollution, while the base mark class handles listening,
 * showing and hiding. The base calls UpdateImage only when IsMarked is true, so a sprite is chosen
 * before the mark fades in.
 */
using Hexroad.Core;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The pollution cocoon: web before poison before fire; an ice-only walker keeps the picture it had.</summary>
public sealed class Walker_View_Cocoon : Walker_View_Mark
{
    static readonly PollutionKinds[] Order = [PollutionKinds.Web, PollutionKinds.Poison, PollutionKinds.Fire];

    protected override string ChangeEvent => MessageKinds.ON_WALKER_POLLUTION_CHANGED;

    protected override bool IsMarked(Walker walker) => walker.Pollutions.HasPollutions();

    protected override void UpdateImage(Walker walker)
    {
        // The first match wins: with Poison and Fire both present, Poison's sprite is set and Fire
        // is never checked.
        foreach (var kind in Order)
            if (walker.Pollutions.Contains(kind))
            {
                image.Sprite = PollutionArt.Cocoon(Engine, kind);
                return;
            }
    }
}
