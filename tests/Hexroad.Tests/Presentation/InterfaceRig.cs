using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;

namespace Hexroad.Tests.Presentation;

/// <summary>
/// The interface of the start scene on a headless engine, with the few managers it needs started
/// as the loader would, and the map screen open (it has no picture to draw, which keeps the rig quick).
/// </summary>
sealed class InterfaceRig
{
    public InterfaceRig()
    {
        Engine = TestEngine.Make(out var backend);
        Backend = backend;
        var managers = new GameObject("Managers");
        var delays = Add<FinishCor_Manager>(managers);
        var lang = Add<LangManager>(managers);
        Sound = SoundManager.Create(managers);
        Dialogs = Add<DialogsManager>(managers);
        Screens = Add<ScreenManager>(managers);
        var cameraObject = new GameObject("Main Camera") { LocalPosition = DialogScreen.DefaultCameraPosition };
        Camera = cameraObject.AddComponent<Camera>();
        var ui = new GameObject("Interface");
        lang.viewLocalizator = ui.AddComponent<LangManagerViewLocalizator>();
        lang.viewLocalizator.parents = [ui];
        Ui = InterfaceScene.Build(ui, Camera, Screens, Dialogs, new Hexroad.Editor.EditorParts());
        Hexroad.SceneLinks.Slots(Engine, Dialogs);
        delays.Initialize();
        lang.Initialize();
        Sound.Initialize();
        Dialogs.Initialize();
        Screens.Initialize();
        Screens.OpenScreen(DialogScreenKinds.Map, Ui.Loading);
        Engine.Step(30);
    }

    public Engine Engine { get; }
    public HeadlessBackend Backend { get; }
    public InterfaceScene Ui { get; }
    public ScreenManager Screens { get; }
    public DialogsManager Dialogs { get; }
    public SoundManager Sound { get; }
    public Camera Camera { get; }
    public PopUpDialogContainer Container => Dialogs.container;

    public T Dialog<T>(PopUpDialogKinds kind) where T : IPopUpDialog => Container.GetDialog<T>(kind)!;
    public DialogScreen Screen(DialogScreenKinds kind) => Screens.GetDialogScreen(kind)!;

    /// <summary>Effects of that kind sounding now.</summary>
    public int Playing(Sounds sound)
    {
        var source = Sound.mainSound.curPlayer;
        var clip = Sound.soundAssets.GetClip(sound);
        int n = 0;
        for (int i = 0; i < source.OneShotCount; i++)
            if (source.OneShotClip(i) == clip)
                n++;
        return n;
    }

    /// <summary>Runs frames until the fades have ended (a dialog fade takes a fifth of a second).</summary>
    public void Settle() => Engine.Step(40);

    public void Tap(Vector2 at)
    {
        Backend.ScriptedInput.Tap(at);
        Engine.Step(2);
    }

    public void Tap(GameObject go) => Tap(Centre(go));

    public void TapButton(IPopUpDialog dialog, string name) => Tap(Find(dialog.GameObject, name));

    /// <summary>The key goes down for one frame and is up in the next.</summary>
    public void PressKey(Key key)
    {
        Backend.ScriptedInput.PressKey(key);
        Engine.Step(2);
    }

    public static Vector2 Centre(GameObject go) => go.GetComponent<RectTransform>()!.ScreenRect.Center;

    /// <summary>Two screen rectangles share some area (touching edges do not).</summary>
    public static bool Overlap(RectF a, RectF b) => a.Overlaps(b);

    /// <summary>The rectangle lies within a window of that size, give or take half a pixel.</summary>
    public static bool Inside(RectF r, int width, int height) => r.X >= -0.5f && r.Y >= -0.5f && r.Right <= width + 0.5f && r.Bottom <= height + 0.5f;

    /// <summary>The first active object of that name under the root, depth first.</summary>
    public static GameObject Find(GameObject root, string name)
    {
        var found = TryFind(root, name);
        return found ?? throw new InvalidOperationException($"No active '{name}' under '{root.Name}'.");
    }

    static GameObject? TryFind(GameObject go, string name)
    {
        foreach (var child in go.Children)
        {
            if (!child.ActiveSelf)
                continue;
            if (child.Name == name)
                return child;
            if (TryFind(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    static T Add<T>(GameObject parent) where T : IManager, new() =>
        new GameObject(typeof(T).Name, parent).AddComponent<T>();
}
