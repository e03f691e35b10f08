using System.Numerics;
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Tests.Missions;
using Hexroad.Tests.Player.Actions;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Tests.Presentation.Hud;

/// <summary>
/// The whole game headless, a small mission started through the loader and the map screen open:
/// its HUD is tapped where a player would tap it. The revival panels are recorded.
/// </summary>
sealed class HudRig
{
    public readonly Engine Engine;
    public readonly HeadlessBackend Backend;
    public readonly LoopMission Mission;
    public readonly FakeReburnPanels Reburn = new();

    /// <param name="width">The window's size in pixels, set before the game is built, as a window opened so.</param>
    public HudRig(int turns = 20, int width = 540, int height = 960)
    {
        Engine = TestEngine.Make(out Backend);
        Backend.Graphics.Width = width;
        Backend.Graphics.Height = height;
        var scene = Hexroad.Game.Build(Engine, quitOnFailure: true);
        Assert.True(Engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", Backend.LogLines));
        var kind = Enum.GetValues<Mission_Kinds>().First(k => k != Mission_Kinds.None && MissionsManager.I.dict.GetMission(k) == null);
        Mission = new LoopMission(turns, kind);
        MissionsManager.I.dict.Add(Mission);
        // The lessons would open over the HUD and take its taps.
        Tutorial_Manager.I.IsNeedToShowTutorial = false;
        Player_Manager.I.reburnPanel = Reburn;
        Player_Manager.I.donationStockPanel = Reburn;
        MissionsManager.I.loader.StartNewMission(kind, CurMissionState.Mission, Mission.defWalker, DifKinds.Norm, false);
        ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
        Settle();
    }

    public static CurMission Cur => MissionsManager.I.curMission;

    public static Walker Hero => Player_Commands.GetCurWalker()!;

    public static TurnStates State
    {
        get => GameManager.I.turnState.state;
        set => GameManager.I.turnState.state = value;
    }

    public static T Part<T>() where T : InterfaceComp => MapScreenInterface.I!.comps.OfType<T>().First();

    public void Settle() => Engine.Step(40);

    public void Tap(GameObject go)
    {
        Assert.True(go.ActiveInHierarchy, go.Name + " is not shown");
        Backend.ScriptedInput.Tap(go.GetComponent<RectTransform>()!.ScreenRect.Center);
        Engine.Step(2);
    }

    public void Tap(Component c) => Tap(c.GameObject);

    /// <summary>The first shown object of the name under the part.</summary>
    public void Tap(Component under, string name) => Tap(InterfaceRig.Find(under.GameObject, name));

    public void Hold(GameObject go, int frames)
    {
        Backend.ScriptedInput.Press(go.GetComponent<RectTransform>()!.ScreenRect.Center);
        for (int i = 0; i < frames; i++)
            Backend.ScriptedInput.Hold();
        Backend.ScriptedInput.Release();
        Engine.Step(frames + 3);
    }

    /// <summary>A press at the cell's point on the window, held still for the frames, then released.</summary>
    public void Touch(Cell cell, int holdFrames)
    {
        var at = ((CellView)cell.view!).GameObject.WorldPosition;
        Touch(Camera.Main(Engine)!.WorldToScreen(new Vector2(at.X, at.Y)), holdFrames);
    }

    /// <summary>A press at the window point, held still for the frames, then released.</summary>
    public void Touch(Vector2 at, int holdFrames)
    {
        var input = Backend.ScriptedInput;
        input.Press(at);
        for (int i = 0; i < holdFrames; i++)
            input.Hold();
        input.Release();
        Engine.Step(holdFrames + 4);
    }

    /// <summary>A tap on a walk marker beside the hero, as a finger on the map gives it.</summary>
    public void TapWalkMarker() =>
        Touch(GridRows_Constructor.GridRows.rows.SelectMany(r => r.cells)
            .First(c => c.comps.C_Action?.S_Action.kind == Hexroad.Player.Actions.WalkerAction_Kinds.Go), holdFrames: 2);

    public static bool IsOpen(PopUpDialogKinds kind) => DialogsManager.I.IsOpenedDialog(kind);

    /// <summary>The short message's text while it is open, else nothing.</summary>
    public static string? MessageUp =>
        IsOpen(PopUpDialogKinds.Game_MessageUp)
            ? DialogsManager.I.container.GetDialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp)!.text.Text
            : null;

    public static void CloseDialogs()
    {
        foreach (var d in DialogsManager.I.container.dialogs)
            if (d.GameObject.ActiveSelf)
                d.CloseNow();
    }
}
