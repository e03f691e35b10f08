using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Presentation.Views;

/// <summary>The walker's picture while it lives, the skull when it is dead.</summary>
public sealed class Walker_View_Image : I_Walker_View_Comp
{
    public SpriteRenderer image = null!;

    public override void UpdateView()
    {
        if (view?.walker is not { Descr: { } descr } walker)
            return;
        image.Sprite = Walker_Commands_Battle.IsAlive(walker) ? descr.S.image : Walkers_Manager.I.assets.s_PlayerUnit_Skull;
    }
}
