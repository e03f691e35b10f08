using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>The whole game started headless up to its main menu, driven by taps on named controls.</summary>
sealed class FrontRig
{
    public FrontRig() : this(null) { }

    /// <param name="table">In place of the built-in missions; empty leaves none.</param>
    /// <param name="width">The window's size in pixels, as a window opened so.</param>
    public FrontRig(Mission[]? table, int width = 540, int height = 960)
    {
        Engine = TestEngine.Make(out var backend);
        Backend = backend;
        backend.Graphics.Width = width;
        backend.Graphics.Height = height;
        Scene = Hexroad.Game.Build(Engine, quitOnFailure: true);
        Assert.True(Engine.StepUntil(() => Scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));
        // The menu does not read the table; the mission-select screen reads it at each opening.
        if (table != null)
        {
            MissionsManager.I!.dict = new Missions_Dict([]);
            foreach (var m in table)
                MissionsManager.I.dict.Add(m);
        }
        Settle();
    }

    public Engine Engine { get; }
    public HeadlessBackend Backend { get; }
    public Hexroad.Game.Scene Scene { get; }
    public ScreenManager Screens => ScreenManager.I;
    public DialogScreen Current => Screens.currentScreen!;

    public T Screen<T>(DialogScreenKinds kind) where T : DialogScreen => (T)Screens.GetDialogScreen(kind)!;
    public T Dialog<T>(PopUpDialogKinds kind) where T : IPopUpDialog => DialogsManager.I.container.GetDialog<T>(kind)!;
    public bool IsOpen(PopUpDialogKinds kind) => DialogsManager.I.IsOpenedDialog(kind);

    public void Settle() => Engine.Step(60);

    /// <summary>The whole game, a new game started from the menu and its start scene playing, with no lesson over it.</summary>
    public static FrontRig InFirstMissionScene()
    {
        var rig = new FrontRig();
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        rig.Tap(rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap), "Start");
        var player = rig.Scene.Ui.ScenarioPlayer;
        Assert.True(rig.Engine.StepUntil(() => player.isPlay && !player.replics.isPlay, 10f));
        Assert.True(rig.Engine.StepUntil(() => !rig.IsOpen(PopUpDialogKinds.Game_Loader), 10f));
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_MessageTutorial));
        return rig;
    }

    /// <summary>The first mission's map after its start scene was skipped, with the lesson that follows the scene closed.</summary>
    public static FrontRig OnFirstMissionMap()
    {
        var rig = InFirstMissionScene();
        rig.Tap(rig.Scene.Ui.ScenarioPlayer, "Skip");
        Assert.True(rig.Engine.StepUntil(() => rig.Current.kind == DialogScreenKinds.Map && rig.IsOpen(PopUpDialogKinds.Game_MessageTutorial), 5f));
        rig.CloseLessons();
        return rig;
    }

    /// <summary>Each lesson open is read past its blocking second and closed with its button.</summary>
    public void CloseLessons()
    {
        while (IsOpen(PopUpDialogKinds.Game_MessageTutorial))
        {
            Engine.Step(80);
            Tap(Dialog<IPopUpDialog>(PopUpDialogKinds.Game_MessageTutorial), "Ok");
            Engine.Step(30);
        }
    }

    public void Tap(Component on, string name)
    {
        Backend.ScriptedInput.Tap(InterfaceRig.Centre(InterfaceRig.Find(on.GameObject, name)));
        Engine.Step(2);
    }

    public bool Shown(Component on, string name) => Find(on.GameObject, name) is { ActiveInHierarchy: true };

    static GameObject? Find(GameObject go, string name)
    {
        foreach (var child in go.Children)
        {
            if (child.Name == name)
                return child;
            if (Find(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    public int Clicks()
    {
        var sound = SoundManager.I;
        var clip = sound.soundAssets.GetClip(Sounds.Click);
        int n = 0;
        for (int i = 0; i < sound.mainSound.curPlayer.OneShotCount; i++)
            if (sound.mainSound.curPlayer.OneShotClip(i) == clip)
                n++;
        return n;
    }

    public static Mission Card(Mission_Kinds kind, bool playable = true, Mission_Kinds condition = Mission_Kinds.None,
        Walker_Kinds defWalker = Walker_Kinds.Player_Male_1, int finished = 0)
    {
        var m = new Mission(kind) { defWalker = defWalker, finishedCount = finished };
        m.mapDescr.isAvToPLay = playable;
        m.mapDescr.missionCondition = condition;
        return m;
    }
}
