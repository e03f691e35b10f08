using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;

namespace Hexroad.Tests.Presentation.Panels;

/// <summary>The whole game started headless, the sample map laid out and the map screen open with its panels.</summary>
sealed class PanelsRig
{
    public readonly Engine Engine;
    public readonly HeadlessBackend Backend;
    public readonly Hexroad.Game.Scene Scene;
    public readonly MapSample.Placed Map;
    public readonly MapPanels Panels;
    public readonly List<string> Sounds = [];

    public PanelsRig()
    {
        Engine = TestEngine.Make(out Backend);
        Scene = Hexroad.Game.Build(Engine, quitOnFailure: true);
        if (!Engine.StepUntil(() => Scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20))
            throw new InvalidOperationException(string.Join("\n", Backend.LogLines));
        Map = MapSample.Build();
        ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
        Engine.Step(20);
        Panels = ((MapScreen)ScreenManager.I.GetDialogScreen(DialogScreenKinds.Map)!).panels;
    }

    /// <summary>Runs frames until the fades have ended.</summary>
    public void Settle() => Engine.Step(40);

    /// <summary>A press and release on the object's centre, as a finger would.</summary>
    public void Tap(GameObject go)
    {
        Backend.ScriptedInput.Tap(InterfaceRig.Centre(go));
        Engine.Step(2);
    }

    /// <summary>A tap on the panel's darkened background, away from its content.</summary>
    public void TapBackground(MapPanel panel)
    {
        var rect = InterfaceRig.Find(panel.GameObject, "Dim").GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect;
        Backend.ScriptedInput.Tap(new System.Numerics.Vector2(rect.X + 12, rect.Y + 12));
        Engine.Step(2);
    }

    public void Tap(MapPanel panel, string name) => Tap(InterfaceRig.Find(panel.GameObject, name));

    /// <summary>Effects of that kind sounding now.</summary>
    public int Playing(Sounds sound)
    {
        var manager = SoundManager.I;
        var source = manager.mainSound.curPlayer;
        var clip = manager.soundAssets.GetClip(sound);
        int n = 0;
        for (int i = 0; i < source.OneShotCount; i++)
            if (source.OneShotClip(i) == clip)
                n++;
        return n;
    }

    public T Dialog<T>(PopUpDialogKinds kind) where T : IPopUpDialog => DialogsManager.I.container.GetDialog<T>(kind)!;
}
