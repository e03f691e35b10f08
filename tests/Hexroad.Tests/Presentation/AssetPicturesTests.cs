/*
 * Builds the game through FrontRig and checks that the tables it fills give a picture for each
 * started perk, parameter, walker, shop good and speaker. The tables are read from the manager
 * singletons, after the rig is built. The last part opens the perk window on one perk and checks
 * that the sprite in the table is the very one the window shows.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Presentation.Front;
using Hexroad.World.Characters;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Presentation;

public class AssetPicturesTests
{
    [Fact]
    public void After_start_up_every_perk_parameter_walker_speaker_and_shop_good_of_the_tables_has_a_picture_and_the_perk_window_shows_it()
    {
        var rig = new FrontRig();
        var walkers = Walkers_Manager.I;
        var none = walkers.perks_Assets.s_None;
        Assert.NotNull(none);
        var started = walkers.perks_Dict.dict.Values.Where(p => p.isActive).ToList();
        Assert.All(started, p => Assert.True(p.imageActive != null && p.imageActive != none, p.kind + " has no picture of its own"));
        // Distinct drops repeats, so equal counts mean that no two started perks share a picture;
        // one shared picture would make the second count smaller by one.
        Assert.Equal(started.Count, started.Select(p => p.imageActive).Distinct().Count());
        // A perk not started must hold the placeholder object itself, so a null picture fails here
        // as well.
        Assert.All(walkers.perks_Dict.dict.Values.Where(p => !p.isActive), p => Assert.Same(none, p.imageActive));
        Assert.All(walkers.pars_Dict.dict.Values, p => Assert.True(p.icon != null, p.kind + " has no icon"));
        Assert.All(walkers.dict.dict.Values, w => Assert.True(w.image != null && w.icon != null, w.walkerKind + " has no picture"));
        Assert.All(Player_Manager.I.progressShopDict.dict.Values, g => Assert.True(g.descr.GetImage() != null, g.kind + " has no picture"));
        Assert.All(Scenario_Manager.I.char_Dict.dict.Values, c => Assert.True(c.GetEmotionImage(Char_Emotion_Kinds.Sad) != null, c.kind + " has no portrait"));
        // The pictures are painted when first shown, at the size they say.
        var web = walkers.perks_Dict.S(Perks_Kinds.Player_Web)!.imageActive!;
        Assert.Equal(web.Region.Width, web.Image.Width);

        GameDialogs.Open(PopUpDialogKinds.Game_PerkInfo, Perks_Kinds.Player_Web);
        rig.Settle();
        var window = rig.Dialog<PopupDialog_Game_PerkInfo>(PopUpDialogKinds.Game_PerkInfo);
        Assert.Same(web, window.image.Sprite);
        Assert.Equal(walkers.perks_Dict.S(Perks_Kinds.Player_Web)!.Name, window.tName.Text);
    }
}
