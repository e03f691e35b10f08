using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Controls;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Save;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>
/// The main menu's controls: new game or continue, restart, the map editor, the progress shop,
/// settings, the credits and the sound and music switches. Every mission start goes through the
/// loader pop-up.
/// </summary>
public sealed class MainMenuButtons : Behaviour
{
    public static readonly float LoaderTime = 2f;
    public static readonly float ColumnTop = 400f;
    public static readonly float ColumnStep = 76f;
    public static readonly float ColumnWidth = 300f;

    public GameObject bNewMap = null!;
    public GameObject bNewGame = null!;
    public GameObject bContinue = null!;
    public GameObject bRestart = null!;
    public GameObject bProgressShop = null!;
    public SmoothlyShowControl smoothlyButtons = null!;
    public CheckBox checkBox_Sound = null!;
    public CheckBox checkBox_Music = null!;

    /// <summary>The mode the game was in when the editor opened; the editor's way out restores it.</summary>
    public GameModes gameModeBeforeEditor = GameModes.None;

    readonly Action onResetGame;
    readonly List<GameObject> column = new();

    public MainMenuButtons() => onResetGame = UpdateView;

    public void BuildView()
    {
        var root = UIFactory.Create(this, "Column").Stretch();
        int slot = 0;
        // New game and continue share the first place: only one is ever shown.
        bNewGame = Add(root, LocalStrings.Label_NewGame, ButtonKinds.Primary, OnClick_NewGame, "NewGame", slot);
        bContinue = Add(root, LocalStrings.Label_Continue, ButtonKinds.Primary, OnClick_Continue, "Continue", slot++);
        bRestart = Add(root, LocalStrings.Label_Button_Restart, ButtonKinds.Secondary, OnClick_Restart, "Restart", slot++);
        bProgressShop = Add(root, LocalStrings.Label_OpenProgressShop, ButtonKinds.Secondary, OnClickProgressShop, "ProgressShop", slot++);
        Add(root, LocalStrings.Label_Settings, ButtonKinds.Secondary, OnClick_OpenSettings, "Settings", slot++);
        bNewMap = Add(root, LocalStrings.Label_NewMap, ButtonKinds.Secondary, OnClickOpenMapEditor, "NewMap", slot++);

        var about = UiKit.Button(root, "?", ButtonKinds.Secondary, OnClick_About, "About");
        about.RectTransform.SetAnchors(1, 1, 1, 1).SetPivot(1, 1).SetPosition(-24, -24).SetSize(UiStyle.ButtonHeight, UiStyle.ButtonHeight);
        checkBox_Sound = Switch(root, music: false, OnClick_Sound, "Sound", 24);
        checkBox_Music = Switch(root, music: true, OnClick_Music, "Music", 24 + UiStyle.ButtonHeight + UiStyle.Gap);

        smoothlyButtons = root.GameObject.AddComponent<SmoothlyShowControl>();
        smoothlyButtons.speed = UiStyle.ScreenFadeSpeed;
    }

    GameObject Add(RectTransform parent, LocalStrings caption, ButtonKinds kind, Action onClick, string name, int slot)
    {
        var b = UiKit.Button(parent, caption, kind, onClick, name);
        column.Add(b.GameObject);
        b.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, ColumnTop + slot * ColumnStep)
            .SetSize(ColumnWidth, UiStyle.ButtonHeight);
        return b.GameObject;
    }

    static CheckBox Switch(RectTransform column, bool music, Action onClick, string name, float left)
    {
        var engine = column.Engine;
        var bg = UIFactory.CreateImage(column, name, UiSprites.Panel(engine, PanelKinds.Inset));
        bg.Type = ImageType.Sliced;
        bg.RectTransform.SetAnchors(0, 1, 0, 1).SetPivot(0, 1).SetPosition(left, -24).SetSize(UiStyle.ButtonHeight, UiStyle.ButtonHeight);
        var icon = UIFactory.CreateImage(bg, "Icon", UiSprites.Radio(engine, on: true));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.SetAnchors(1, 0, 1, 0).SetPivot(1, 0).SetPosition(-3, 3).SetSize(22, 22);
        var mark = UIFactory.CreateImage(bg, "Mark", UiSprites.SoundMark(engine, music));
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        mark.RectTransform.Stretch(8, 8, 8, 8);
        mark.GameObject.SetSiblingIndex(0);
        var box = bg.GameObject.AddComponent<CheckBox>();
        box.icon = icon;
        box.s_Icon_On = UiSprites.Radio(engine, on: true);
        box.s_Icon_Off = UiSprites.Radio(engine, on: false);
        box.OnClick = onClick;
        return box;
    }

    /// <summary>Listens to progress resets for the whole run.</summary>
    public void Initialize()
    {
        smoothlyButtons.Initialize();
        Engine.Messenger.AddListener(MessageKinds.ON_RESET_GAME, onResetGame);
    }

    public void UpdateView()
    {
        var game = GameManager.I;
        bool active = game?.IsActiveGame() == true;
        bRestart.SetActive(active);
        bNewMap.SetActive(active);
        bool begun = game?.IsBeginnedGame() == true;
        bNewGame.SetActive(!begun);
        bContinue.SetActive(begun);
        bProgressShop.SetActive(Player_Manager.I != null && Player_Progress_Commands.IsAvProgressShop());
        LayColumn();
        smoothlyButtons.Show();
        UpdateSwitches();
    }

    // The shown buttons close up, so a fresh profile's short menu has no gaps.
    void LayColumn()
    {
        int slot = 0;
        foreach (var b in column)
            if (b.ActiveSelf)
                b.GetComponent<RectTransform>()!.SetPosition(0, ColumnTop + slot++ * ColumnStep);
    }

    void UpdateSwitches()
    {
        if (SoundManager.I is not { } sound)
            return;
        checkBox_Sound.SetState(sound.isSound);
        checkBox_Music.SetState(sound.isMusic);
    }

    public void OnClick_NewGame()
    {
        SoundCommands.Play(Sounds.Click);
        if (DifManager.I is { curDifKnid: not DifKinds.None })
            StartNewGame();
        else
            DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_DifChose, OnDifChose, null);
    }

    void OnDifChose(object[] _) => StartNewGame();

    public void StartNewGame() => ScreenManager.I.OpenScreen(DialogScreenKinds.SelectMap);

    public void OnClick_Continue()
    {
        SoundCommands.Play(Sounds.Click);
        if (GameManager.I?.IsActiveGame() != true)
            StartNewGame();
        else if (SaveManager.I is not { isGameJustLoaded: true })
            ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
        else
            OpenLoader(OpenMapAfterCOntinueLoadAnimation, OnLoad_OpenMapAfterCOntinueLoadAnimationClose);
    }

    void OpenMapAfterCOntinueLoadAnimation(object[] _)
    {
        if (SaveManager.I != null)
            SaveManager.I.isGameJustLoaded = false;
        ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
    }

    /// <summary>A game saved with its hero dead offers the revival on arrival, as the turn start it was saved in did.</summary>
    void OnLoad_OpenMapAfterCOntinueLoadAnimationClose(object[] pars)
    {
        TimeTravelArrival.Show(pars);
        Player_Reburn_Commands.CheckNeedForReburn();
    }

    public void OnClick_Restart() => OpenLoader(OnLoad_Restart, null);

    /// <summary>Restarts the selected mission when its card may be played, else the running one;
    /// a mission without a default hero goes to the hero choice first.</summary>
    void OnLoad_Restart(object[] _)
    {
        if (MissionsManager.I == null || Mission_Commands.SelectMissionForRestart() is not { } mission)
            return;
        if (mission.defWalker != World.Characters.Walker_Kinds.None)
            Mission_Commands.StartNewMissionFromSettings();
        else
            ScreenManager.I.OpenScreen(DialogScreenKinds.SelectChar);
    }

    public void OnClickProgressShop()
    {
        SoundCommands.Play(Sounds.Click);
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_ProgressShop);
    }

    public void OnClick_OpenSettings()
    {
        SoundCommands.Play(Sounds.Click);
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Settings);
    }

    public void OnClick_About() =>
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message, LSM.S(LocalStrings.Message_About_Authors));

    public void OnClickOpenMapEditor()
    {
        if (GameManager.I is not { } game)
            return;
        if (game.gameMode != GameModes.Constructor)
        {
            gameModeBeforeEditor = game.gameMode;
            // The editor works on the live map; the game as it stands now is what leaving brings back.
            SaveManager.I?.Save();
        }
        game.gameMode = GameModes.Constructor;
        // Every cell shows its zone number in the editor, not only those redrawn since.
        foreach (var cell in World.Map.GridGeometry.Cells)
            cell.view?.UpdateView();
        ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
    }

    /// <summary>The editor's way back to the menu: play goes on in the mode it had before.</summary>
    public void CloseMapEditor()
    {
        if (GameManager.I is { gameMode: GameModes.Constructor } game)
        {
            game.gameMode = gameModeBeforeEditor;
            // The player's game comes back from the save written on the way in, untouched by the editor.
            SaveManager.I?.Load(null);
        }
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
    }

    public void OnClick_Sound()
    {
        if (SoundManager.I is not { } sound)
            return;
        sound.SwitchSound(!sound.isSound);
        SoundCommands.Play(Sounds.Click);
        SaveManager.I?.Save();
        UpdateSwitches();
    }

    public void OnClick_Music()
    {
        if (SoundManager.I is not { } sound)
            return;
        sound.SwitchMusic(!sound.isMusic);
        SoundCommands.Play(Sounds.Click);
        SaveManager.I?.Save();
        UpdateSwitches();
    }

    static void OpenLoader(Action<object[]> action0, Action<object[]>? action1) =>
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Loader, action0, action1, LoaderTime);
}
