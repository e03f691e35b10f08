/*
 * Plays the item-use animation on a hand-built bag cell and checks its glow colour, its item
 * picture and the one call of its callback. The items manager is filled and the controller
 * initialized before the play. The parameters are the item kind and an optional amount; a missing,
 * zero or negative amount gives the minus glow.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views.Art;
using Hexroad.Presentation.Views.Templates;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Views;

public class ItemUseFlashTests
{
    [Theory]
    [InlineData(new object[] { ItemKinds.Sword }, false)]
    [InlineData(new object[] { ItemKinds.Sword, 0 }, false)]
    [InlineData(new object[] { ItemKinds.Sword, -1 }, false)]
    [InlineData(new object[] { ItemKinds.Sword, 1 }, true)]
    [InlineData(new object[] { ItemKinds.Sword, 4 }, true)]
    public void The_flash_glows_plus_for_a_gain_and_minus_otherwise_and_ends_with_its_clip(object[] pars, bool plus)
    {
        var e = TestEngine.Make();
        e.MakeCurrent();
        TestEngine.Manager<ItemsManager>(ArtAssets.FillItems);
        var canvas = UIFactory.CreateCanvas(e, "bag");
        var cell = UIFactory.Create(canvas, "cell").GameObject;
        var glow = UIFactory.CreateImage(canvas, "glow");
        var image = UIFactory.CreateImage(canvas, "item");
        var flash = ItemUseTemplates.Add(cell, glow, image);
        var controller = cell.AddComponent<AnimationController>();
        controller.Initialize(null);
        // Checked before the play, so a cell built without the needed animation parts fails here
        // and not halfway through the flash.
        Assert.Empty(AnimationKindsOf.Missing(cell, AnimationKinds.ItemUse));

        int done = 0;
        controller.Play(AnimationKinds.ItemUse, () => done++, pars);
        Assert.Equal(plus ? flash.cGlowPlus : flash.cGlowMinus, glow.Color);
        Assert.NotNull(image.Sprite);
        Assert.Same(ItemsCommands.S(ItemKinds.Sword).descr.sprite, image.Sprite);
        // After 10 frames the clip must still run, after 50 in all it must have ended; counting
        // calls also catches a callback that comes twice.
        e.Step(10);
        Assert.Equal(0, done);
        e.Step(40);
        Assert.Equal(1, done);
    }
}
