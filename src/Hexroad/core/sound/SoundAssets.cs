/*
 * Holds the game's effect clips and looks them up by Sounds value. SoundManager.Build calls
 * Initialize, which fills empty fields from the five effect classes and enters each clip in the
 * map; MainSoundProcessor then fetches clips through GetClip. Creating a clip is cheap because its
 * synthesis is deferred, and RenderAhead spreads that work over the following frames when there is
 * audio output. Initialize has to run before the first lookup, since until then the map is empty.
 */
using System.Collections;
using Hexroad.Platform;
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>
/// The effect clips, one field per sound, and <see cref="sounds"/>, the map from each value to its
/// clip. Fields left empty get the game's synthesised effects; each is rendered the first time it is
/// heard, and with a sound card all are rendered one a frame after start-up so no play waits.
/// </summary>
public sealed class SoundAssets : Behaviour
{
    /// <summary>
    /// A clip assigned here before Initialize runs replaces the synthesised effect. A new sound
    /// needs a field, a Sounds value and an Add line in Initialize; without that line GetClip
    /// returns null for it.
    /// </summary>
    public AudioClip? Click;
    public AudioClip? Close;
    public AudioClip? LoadMap;
    public AudioClip? Win;
    public AudioClip? MapScroll;
    public AudioClip? PlayerSteps;
    public AudioClip? PlayerAttack;
    public AudioClip? PlayerAttackRange;
    public AudioClip? PlayerCollectItem;
    public AudioClip? PlayerDeath;
    public AudioClip? PlayerReburn;
    public AudioClip? EnemyAttack;
    public AudioClip? EnemySteps;
    public AudioClip? EnemyDeath;
    public AudioClip? EffectBoom;
    public AudioClip? QuestOpen;
    public AudioClip? QuestChoseVar;
    public AudioClip? QuestClose;
    public AudioClip? DungeonOpen;
    public AudioClip? DungeonChoseVar;
    public AudioClip? DungeonClose;
    public AudioClip? Inv_BagOpen;
    public AudioClip? Inv_ItemDroped;
    public AudioClip? Inv_ItemUsed;
    public AudioClip? Inv_MarketOpen;
    public AudioClip? Inv_ItemSelled;
    public AudioClip? Inv_ItemBuyed;
    public AudioClip? Upgrade_Open;
    public AudioClip? Upgrade_Close;
    public AudioClip? Recipes_Open;
    public AudioClip? Recipes_CraftItem;
    public AudioClip? Progress_Open;
    public AudioClip? Progress_Buy;
    public AudioClip? Perk_Heal;
    public AudioClip? Perk_Bonus;
    public AudioClip? Perk_Creation;
    public AudioClip? Perk_Fog;
    public AudioClip? Scenario_Open;
    public AudioClip? Scenario_OnClickReplic;
    public AudioClip? Scenario_Close;

    /// <summary>
    /// Filled by Initialize from the fields. Changing a field afterwards does not change what is
    /// played, because lookups read this map.
    /// </summary>
    public readonly Dictionary<Sounds, AudioClip> sounds = new();

    /// <summary>
    /// May build the map again without making new clips: the fields keep those from the first call,
    /// so the same objects, with whatever they have rendered, go back in.
    /// </summary>
    public void Initialize()
    {
        // Drops old entries first, so the map holds just what the fields hold now.
        sounds.Clear();
        // The factory on the right of ??= runs only when the field is null. The expression then
        // yields the field's clip, so Add receives one that is not null either way.
        Add(Sounds.Click, Click ??= InterfaceSounds.Click());
        Add(Sounds.Close, Close ??= InterfaceSounds.Close());
        Add(Sounds.LoadMap, LoadMap ??= InterfaceSounds.LoadMap());
        Add(Sounds.Win, Win ??= InterfaceSounds.Win());
        Add(Sounds.MapScroll, MapScroll ??= WorldSounds.MapScroll());
        Add(Sounds.PlayerSteps, PlayerSteps ??= WorldSounds.PlayerSteps());
        Add(Sounds.PlayerAttack, PlayerAttack ??= WorldSounds.PlayerAttack());
        Add(Sounds.PlayerAttackRange, PlayerAttackRange ??= WorldSounds.PlayerAttackRange());
        Add(Sounds.PlayerCollectItem, PlayerCollectItem ??= WorldSounds.PlayerCollectItem());
        Add(Sounds.PlayerDeath, PlayerDeath ??= WorldSounds.PlayerDeath());
        Add(Sounds.PlayerReburn, PlayerReburn ??= WorldSounds.PlayerReburn());
        Add(Sounds.EnemyAttack, EnemyAttack ??= WorldSounds.EnemyAttack());
        Add(Sounds.EnemySteps, EnemySteps ??= WorldSounds.EnemySteps());
        Add(Sounds.EnemyDeath, EnemyDeath ??= WorldSounds.EnemyDeath());
        Add(Sounds.EffectBoom, EffectBoom ??= WorldSounds.EffectBoom());
        Add(Sounds.QuestOpen, QuestOpen ??= StorySounds.QuestOpen());
        Add(Sounds.QuestChoseVar, QuestChoseVar ??= StorySounds.QuestChoseVar());
        Add(Sounds.QuestClose, QuestClose ??= StorySounds.QuestClose());
        Add(Sounds.DungeonOpen, DungeonOpen ??= StorySounds.DungeonOpen());
        Add(Sounds.DungeonChoseVar, DungeonChoseVar ??= StorySounds.DungeonChoseVar());
        Add(Sounds.DungeonClose, DungeonClose ??= StorySounds.DungeonClose());
        Add(Sounds.Inv_BagOpen, Inv_BagOpen ??= ItemSounds.Inv_BagOpen());
        Add(Sounds.Inv_ItemDroped, Inv_ItemDroped ??= ItemSounds.Inv_ItemDroped());
        Add(Sounds.Inv_ItemUsed, Inv_ItemUsed ??= ItemSounds.Inv_ItemUsed());
        Add(Sounds.Inv_MarketOpen, Inv_MarketOpen ??= ItemSounds.Inv_MarketOpen());
        Add(Sounds.Inv_ItemSelled, Inv_ItemSelled ??= ItemSounds.Inv_ItemSelled());
        Add(Sounds.Inv_ItemBuyed, Inv_ItemBuyed ??= ItemSounds.Inv_ItemBuyed());
        Add(Sounds.Upgrade_Open, Upgrade_Open ??= InterfaceSounds.Upgrade_Open());
        Add(Sounds.Upgrade_Close, Upgrade_Close ??= InterfaceSounds.Upgrade_Close());
        Add(Sounds.Recipes_Open, Recipes_Open ??= ItemSounds.Recipes_Open());
        Add(Sounds.Recipes_CraftItem, Recipes_CraftItem ??= ItemSounds.Recipes_CraftItem());
        Add(Sounds.Progress_Open, Progress_Open ??= InterfaceSounds.Progress_Open());
        Add(Sounds.Progress_Buy, Progress_Buy ??= InterfaceSounds.Progress_Buy());
        Add(Sounds.Perk_Heal, Perk_Heal ??= PerkSounds.Perk_Heal());
        Add(Sounds.Perk_Bonus, Perk_Bonus ??= PerkSounds.Perk_Bonus());
        Add(Sounds.Perk_Creation, Perk_Creation ??= PerkSounds.Perk_Creation());
        Add(Sounds.Perk_Fog, Perk_Fog ??= PerkSounds.Perk_Fog());
        Add(Sounds.Scenario_Open, Scenario_Open ??= StorySounds.Scenario_Open());
        Add(Sounds.Scenario_OnClickReplic, Scenario_OnClickReplic ??= StorySounds.Scenario_OnClickReplic());
        Add(Sounds.Scenario_Close, Scenario_Close ??= StorySounds.Scenario_Close());
        // Without audio output, as in a run with no sound card, rendering ahead would be wasted
        // work, so clips wait until they are needed. The routine belongs to this component, not to
        // SoundManager, whose sound and music switches stop the manager's own routines.
        if (IsActiveAndEnabled && Engine.Backend.Audio.IsOutputting)
            StartRoutine(RenderAhead());
    }

    /// <summary>
    /// Renders the clips in the background, one per step of the routine. With 40 sounds the pass
    /// takes about 40 frames; an effect played before its turn is rendered on demand.
    /// </summary>
    IEnumerator RenderAhead()
    {
        // The enumerator stays open across frames, so nothing may add a new key to the map during
        // the pass: the next step of the loop would throw.
        foreach (var clip in sounds.Values)
        {
            // Yields before rendering, so not even the first clip adds its cost to the frame that
            // runs Initialize.
            yield return null;
            clip.RenderAll();
        }
    }

    /// <summary>
    /// The indexer replaces an existing entry where Dictionary.Add would throw on a repeated key.
    /// </summary>
    void Add(Sounds sound, AudioClip clip) => sounds[sound] = clip;

    /// <summary>The clip of a sound; nothing for <see cref="Sounds.None"/>.</summary>
    public AudioClip? GetClip(Sounds sound) => sounds.GetValueOrDefault(sound);
}
