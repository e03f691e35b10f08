using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Save;

/// <summary>
/// Owns the save file and the one root record every save goes through. A save copies every
/// section from the live game on the main thread, and the file is written whole behind it; the
/// load, once at start-up, restores each section from a second record read from the file.
/// </summary>
public sealed class SaveManager : Manager<SaveManager>, ISaveLoad, IGameSave
{
    public const string FileName = "saveNE.xml";
    /// <summary>What the player is told, once, when the game cannot be saved; the log has the reason.</summary>
    public const string NotSavingMessage = "Не удаётся сохранить игру: прогресс не сохраняется.";

    public SaveProcessorSimple saveProcessorNotEncr = null!;
    public SaveProc_MapConstructor saveProcessorMap = null!;
    /// <summary>True when start-up restored a mission under way; the interface reads and clears it.</summary>
    public bool isGameJustLoaded;

    public bool IsGameJustLoaded { get => isGameJustLoaded; set => isGameJustLoaded = value; }
    /// <summary>Where the sections meet the live game; each subsystem plugs its seam in here.</summary>
    public readonly Save_Live live = new();

    /// <summary>Set by the scene: told, on the worker that read the file ahead, what the restore is about
    /// to rebuild, so what it will show can be drawn before its frames.</summary>
    public Action<l_GameState>? onReadAhead;

    l_GameState? lGameState;
    bool isLoadDone;
    bool readAheadWanted;
    bool toldNotSaving;
    Task<Save_Read>? readAhead;

    protected override void Build()
    {
        IGameSave.Set(Engine, this);
        saveProcessorNotEncr = new SaveProcessorSimple(Engine.Storage, Engine.Log);
        saveProcessorMap = new SaveProc_MapConstructor(Engine.Storage, Engine.Log);
        live.settings ??= new Settings_Sound();
        Save_Sections.Plug(live);
        live.isConstructorMode ??= IsConstructorMode;
        lGameState = new l_GameState();
        lGameState.Initialize();
        Engine.ApplicationPause -= OnApplicationPause;
        Engine.ApplicationPause += OnApplicationPause;
        Engine.ApplicationQuit -= OnApplicationQuit;
        Engine.ApplicationQuit += OnApplicationQuit;
        if (readAheadWanted)
            readAhead ??= StartRead();
    }

    /// <summary>
    /// Start-up reads and parses the file on a worker, from the moment this manager is built, so
    /// the frame of the <see cref="Load"/> only restores. Whoever reads ahead must not change the
    /// file before the load.
    /// </summary>
    public void ReadAhead()
    {
        readAheadWanted = true;
        if (saveProcessorNotEncr != null)
            readAhead ??= StartRead();
    }

    Task<Save_Read> StartRead()
    {
        var read = saveProcessorNotEncr.StartRead();
        if (onReadAhead is not { } tell)
            return read;
        return read.ContinueWith(done =>
        {
            if (done.Result.game is { } game)
            {
                try
                {
                    tell(game);
                }
                catch (Exception)
                {
                    // Only a head start: the restore draws what it shows as ever.
                }
            }
            return done.Result;
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    public bool IsReadDone => readAhead?.IsCompleted ?? !readAheadWanted;

    void OnApplicationPause(bool paused) => SaveOffline();

    void OnApplicationQuit()
    {
        SaveOffline();
        Flush();
    }

    // What the writer's thread logged reaches the log in the next frame, and a failed save the player.
    protected override void Update()
    {
        if (saveProcessorNotEncr == null)
            return;
        saveProcessorNotEncr.PassWriterLog();
        TellIfNotSaving();
    }

    /// <summary>Once for a run of failed saves, as a short message over play; a save that writes again
    /// lets the next failure be told too.</summary>
    void TellIfNotSaving()
    {
        if (!saveProcessorNotEncr.IsNotSaving)
        {
            toldNotSaving = false;
            return;
        }
        if (toldNotSaving || GameDialogs.I == null)
            return;
        toldNotSaving = true;
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, NotSavingMessage);
    }

    static bool IsConstructorMode() => GameManager.I is { isloaded: true } game && game.gameMode == GameModes.Constructor;

    public void Save() => SaveOffline();

    /// <summary>
    /// Nothing is written before the start-up load has read the file (a save then would replace
    /// the player's game with an empty one), nor while the map editor runs.
    /// </summary>
    public void SaveOffline()
    {
        if (lGameState == null || !isLoadDone || live.isConstructorMode?.Invoke() == true)
            return;
        saveProcessorNotEncr.Claim();
        lGameState.SetupFromCurrentState(live);
        saveProcessorNotEncr.Save(lGameState);
    }

    /// <summary>Waits until the file holds the last save; for the quit and for whoever reads the file next.</summary>
    public void Flush() => saveProcessorNotEncr?.Flush();

    /// <summary>
    /// Restores the saved game when there is one, re-applies the sound switches, then calls back,
    /// all in this frame; a read ahead not yet done is waited for.
    /// </summary>
    public void Load(Action? callback)
    {
        foreach (var step in LoadSteps(callback))
            step();
    }

    /// <summary>
    /// The load in steps: the saved record, each of its sections, then the end. Nothing is saved
    /// until the last step, so a save between steps cannot write a half-restored game.
    /// </summary>
    public IEnumerable<Action> LoadSteps(Action? callback)
    {
        l_GameState? saved = null;
        yield return () =>
        {
            saved = readAhead != null ? saveProcessorNotEncr.Accept(readAhead.Result) : saveProcessorNotEncr?.GetSave();
            readAhead = null;
            readAheadWanted = false;
        };
        // Asked for only once the step above has run, as every caller runs each step before the next.
        if (saved != null)
        {
            foreach (var section in saved.LoadSteps(live, Engine.Log))
                yield return section;
        }
        yield return () =>
        {
            isGameJustLoaded = saved?.walkthroughState?.IsMissionRestored() == true;
            isLoadDone = true;
            SoundManager.I?.OnLoadFromSavedData();
            callback?.Invoke();
        };
    }

    public bool SaveMap(string mapName, l_Constr_MapStructure mapStructure) => saveProcessorMap.Save(mapStructure, mapName);
}
