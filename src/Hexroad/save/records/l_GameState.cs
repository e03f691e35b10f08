using Hexroad.Platform;
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>
/// The root of the save file: sixteen sections, written in declaration order and saved and loaded
/// in the order of <see cref="InitSaveCommands"/>. The load relies on that order: lasting progress
/// first, then the flow, which resets the map and rebuilds a running mission, then what lies on it.
/// </summary>
public sealed class l_GameState : I_Save_Fields
{
    public l_MapCells cells = null!;
    public l_Chests chests = null!;
    public l_Buildings buildings = null!;
    public l_EnemyAwards enemyAwards = null!;
    public l_Dens dens = null!;
    public l_EnemyWalkers enemyWalkers = null!;
    public l_Dungeons dungeons = null!;
    public l_NPCs NPCs = null!;
    public l_QuestState questState = null!;
    public l_PlayerInventory playerInventory = null!;
    public l_PlayerWalkers playerWalkers = null!;
    public l_WalkthroughState walkthroughState = null!;
    public l_Events events = null!;
    public l_Perks perks = null!;
    public l_PlayerProgress playerProgress = null!;
    public l_Settings settings = null!;

    List<I_SaveCommands?> saveCommands = new();

    /// <summary>The sections' names in the file, in the order of <see cref="InitSaveCommands"/>.</summary>
    static readonly string[] SectionNames =
    [
        nameof(playerProgress), nameof(walkthroughState), nameof(cells), nameof(chests), nameof(dungeons), nameof(buildings),
        nameof(enemyAwards), nameof(dens), nameof(questState), nameof(playerInventory), nameof(enemyWalkers),
        nameof(playerWalkers), nameof(NPCs), nameof(events), nameof(perks), nameof(settings),
    ];

    // What stands on a mission's map: only the flow's load makes that map, so without it none has a place.
    static readonly HashSet<string> OnTheMap =
    [
        nameof(cells), nameof(chests), nameof(dungeons), nameof(buildings), nameof(enemyAwards), nameof(dens),
        nameof(enemyWalkers), nameof(playerWalkers), nameof(NPCs),
    ];

    public void Initialize()
    {
        cells = new l_MapCells();
        chests = new l_Chests();
        buildings = new l_Buildings();
        enemyAwards = new l_EnemyAwards();
        dens = new l_Dens();
        enemyWalkers = new l_EnemyWalkers();
        dungeons = new l_Dungeons();
        NPCs = new l_NPCs();
        questState = new l_QuestState();
        playerInventory = new l_PlayerInventory();
        playerWalkers = new l_PlayerWalkers();
        walkthroughState = new l_WalkthroughState();
        events = new l_Events();
        perks = new l_Perks();
        playerProgress = new l_PlayerProgress();
        settings = new l_Settings();
        InitSaveCommands();
        foreach (var c in saveCommands)
            c!.Initialize();
    }

    /// <summary>The sections in save and load order; a section the file lacks is an empty entry.</summary>
    public void InitSaveCommands() => saveCommands =
    [
        playerProgress, walkthroughState, cells, chests, dungeons, buildings, enemyAwards, dens,
        questState, playerInventory, enemyWalkers, playerWalkers, NPCs, events, perks, settings,
    ];

    public IReadOnlyList<I_SaveCommands?> GetSaveCommands() => saveCommands;

    public void SetupFromCurrentState(Save_Live live)
    {
        foreach (var c in saveCommands)
            c?.Save(live);
    }

    /// <summary>Cuts every array read from a file to its slot count.</summary>
    public void Trim()
    {
        foreach (var c in saveCommands)
            c?.Trim();
    }

    /// <summary>Restores every section present, each under its own guard: a failing one is logged and the next goes on.</summary>
    public void Load(Save_Live live, DebugLog log)
    {
        foreach (var step in LoadSteps(live, log))
            step();
    }

    /// <summary>
    /// The sections' restores in order, in their parts; a section that throws is logged and the next
    /// goes on. A section the file lacks is logged once; without the flow, nothing of the map is restored.
    /// </summary>
    public IEnumerable<Action> LoadSteps(Save_Live live, DebugLog log)
    {
        var checks = new Save_Checks(live.tables, log) { Root = this };
        bool noFlow = walkthroughState == null;
        for (int i = 0; i < saveCommands.Count; i++)
        {
            var c = saveCommands[i];
            string name = SectionNames[i];
            if (c == null)
            {
                yield return () => checks.Log(name == nameof(walkthroughState)
                    ? $"the section {name} is missing; no mission is restored, nor what stands on its map"
                    : $"the section {name} is missing; the game is restored without it");
                continue;
            }
            if (noFlow && OnTheMap.Contains(name))
                continue;
            // A section restores in parts (a map cell a part); a part that throws ends its section.
            bool failed = false;
            foreach (var part in c.LoadSteps(live, checks))
            {
                yield return () =>
                {
                    if (failed)
                        return;
                    try
                    {
                        part();
                    }
                    catch (Exception e)
                    {
                        failed = true;
                        log.Write(Save_Checks.LogPrefix + e);
                    }
                };
            }
        }
    }

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(cells) => xml.Record(out cells),
        nameof(chests) => xml.Record(out chests),
        nameof(buildings) => xml.Record(out buildings),
        nameof(enemyAwards) => xml.Record(out enemyAwards),
        nameof(dens) => xml.Record(out dens),
        nameof(enemyWalkers) => xml.Record(out enemyWalkers),
        nameof(dungeons) => xml.Record(out dungeons),
        nameof(NPCs) => xml.Record(out NPCs),
        nameof(questState) => xml.Record(out questState),
        nameof(playerInventory) => xml.Record(out playerInventory),
        nameof(playerWalkers) => xml.Record(out playerWalkers),
        nameof(walkthroughState) => xml.Record(out walkthroughState),
        nameof(events) => xml.Record(out events),
        nameof(perks) => xml.Record(out perks),
        nameof(playerProgress) => xml.Record(out playerProgress),
        nameof(settings) => xml.Record(out settings),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Record(nameof(cells), cells);
        xml.Record(nameof(chests), chests);
        xml.Record(nameof(buildings), buildings);
        xml.Record(nameof(enemyAwards), enemyAwards);
        xml.Record(nameof(dens), dens);
        xml.Record(nameof(enemyWalkers), enemyWalkers);
        xml.Record(nameof(dungeons), dungeons);
        xml.Record(nameof(NPCs), NPCs);
        xml.Record(nameof(questState), questState);
        xml.Record(nameof(playerInventory), playerInventory);
        xml.Record(nameof(playerWalkers), playerWalkers);
        xml.Record(nameof(walkthroughState), walkthroughState);
        xml.Record(nameof(events), events);
        xml.Record(nameof(perks), perks);
        xml.Record(nameof(playerProgress), playerProgress);
        xml.Record(nameof(settings), settings);
    }
}
