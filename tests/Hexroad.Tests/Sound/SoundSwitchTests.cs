/*
 * Checks how the sound and music switches gate effects, whether played at once or after a delay.
 * Each test builds a SoundRig, sets the switches on its manager, asks for an effect and reads the
 * result off the effects player. SoundCommands is static and is never handed the manager, so the
 * rig has to exist before it is called. Time moves only through Engine.Step, so a delayed effect
 * can't be heard until the test steps the engine.
 */
using Hexroad.Core.Sound;

namespace Hexroad.Tests.Sound;

public class SoundSwitchTests
{
    [Theory]
    [InlineData(Sounds.None, true, 0)]
    [InlineData(Sounds.Click, false, 0)]
    [InlineData(Sounds.EffectBoom, false, 0)]
    [InlineData(Sounds.Click, true, 1)]
    public void Effects_play_only_when_named_and_sound_is_on(Sounds sound, bool soundOn, int expected)
    {
        var rig = new SoundRig();
        rig.Manager.SwitchSound(soundOn);

        SoundCommands.Play(sound);
        Assert.Equal(expected, rig.Effects.OneShotCount);

        // Ends the immediate effect, so that the loop below counts the delayed one alone.
        rig.Effects.Stop();
        rig.Manager.Play(sound, 0.1f);
        // The highest count is kept because a count read only after the loop could miss an effect
        // that had already ended.
        int most = 0;
        for (int i = 0; i < 12; i++)
        {
            rig.Engine.Step(1);
            most = Math.Max(most, rig.Effects.OneShotCount);
        }
        Assert.Equal(expected, most);
    }

    [Fact]
    public void The_sound_button_plays_its_click_only_when_it_turns_sound_on()
    {
        var rig = new SoundRig();
        rig.Manager.SwitchSound(false);

        // The main menu's handler: toggle, then the tap's click.
        rig.Manager.SwitchSound(!rig.Manager.isSound);
        SoundCommands.Play(Sounds.Click);
        Assert.True(rig.Effects.Enabled);
        Assert.Equal(1, rig.Effects.OneShotCount);
        Assert.Same(rig.Manager.soundAssets.Click, rig.Effects.OneShotClip(0));

        // The second toggle turns sound off before the click is asked for, so the click finds the
        // player disabled.
        rig.Manager.SwitchSound(!rig.Manager.isSound);
        SoundCommands.Play(Sounds.Click);
        Assert.False(rig.Effects.Enabled);
        Assert.True(rig.Effects.Mute);
        Assert.False(rig.Effects.IsPlaying);
    }

    [Fact]
    public void A_save_with_sound_off_and_music_on_starts_silent_for_effects_with_music()
    {
        var rig = new SoundRig([SoundRig.Clip("A", 20f)]);
        rig.Engine.Step(3);

        // What the settings record does on load.
        rig.Manager.isSound = false;
        // Both flags are set directly, not through the switch methods, so OnLoadFromSavedData
        // alone has to apply them to the players.
        rig.Manager.isMusic = true;
        rig.Manager.OnLoadFromSavedData();
        rig.Engine.Step(3);
        SoundCommands.Play(Sounds.Click);
        rig.Engine.Step(1);

        Assert.False(rig.Effects.IsPlaying);
        Assert.False(rig.Effects.Enabled);
        var music = rig.Music.curPlayer;
        Assert.True(music.IsPlaying);
        Assert.False(music.Mute);
        Assert.Equal(rig.Music.maxVolume, music.Volume);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_switch_before_a_delayed_effect_is_due_cancels_it(bool switchMusic, bool switchSound)
    {
        var rig = new SoundRig();
        rig.Manager.Play(Sounds.Win, 0.5f);
        rig.Engine.Step(10);
        if (switchMusic)
            rig.Manager.SwitchMusic(true);
        if (switchSound)
            rig.Manager.SwitchSound(true);

        bool heard = false;
        // Ten frames have already been stepped. The 1e-4 allowance below absorbs the rounding of
        // the summed frame times.
        float clock = 10 * SoundRig.Frame;
        for (int i = 0; i < 60; i++)
        {
            rig.Engine.Step(1);
            clock += SoundRig.Frame;
            if (rig.Effects.OneShotCount > 0)
            {
                heard = true;
                Assert.True(clock >= 0.5f - 1e-4f, "The delayed effect came early.");
            }
        }
        // Only the row with neither switch touched is heard: switching music or sound cancels the
        // wait even when the new value is on.
        Assert.Equal(!switchMusic && !switchSound, heard);
    }
}
