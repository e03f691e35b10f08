using System.Collections;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Save;

namespace Hexroad.Core;

/// <summary>
/// Start-up: initialises the managers one at a time while the loading screen shows progress, then
/// loads the save and hands back to the loading screen. A manager that fails to initialise stops
/// start-up with a message instead of leaving the loader waiting for ever.
/// </summary>
public sealed class StartLoader : Behaviour
{
    public const float WaitStep = 0.1f;
    public const string FatalMessage = "Игра не смогла запуститься.\nThe game could not start.";

    public GameObject managersBlock = null!;
    public LoadingScreen loadingScreen = null!;
    public bool isManagerLoaded;

    /// <summary>A headless run ends with a failure code when start-up fails; the desktop keeps the message on screen.</summary>
    public bool quitOnFailure;

    public bool IsFailed { get; private set; }

    public void Initialize() => loadingScreen = GetComponent<LoadingScreen>()!;

    public void Load() => StartRoutine(DataLoader());

    IEnumerator DataLoader()
    {
        var managers = managersBlock.GetComponentsInChildren<IManager>(includeInactive: true);
        int n = managers.Count;
        for (int i = 0; i < n; i++)
        {
            isManagerLoaded = false;
            StartRoutine(LoadManager(managers[i]));
            while (!isManagerLoaded)
            {
                if (IsFailed)
                    yield break;
                yield return Wait.Seconds(WaitStep);
            }
            Events.Broadcast(MessageKinds.UPDATE_LOADER, i, n);
        }
        yield return Wait.Until(() => isManagerLoaded);
        FinishLoading();
    }

    IEnumerator LoadManager(IManager manager)
    {
        yield return Wait.Seconds(WaitStep);
        if (!manager.HasInstance())
            yield return Wait.Seconds(WaitStep);
        try
        {
            manager.Initialize();
        }
        catch (Exception e)
        {
            Fail(manager, e);
            yield break;
        }
        isManagerLoaded = true;
    }

    void Fail(IManager manager, Exception e)
    {
        IsFailed = true;
        Engine.Log.Write($"start-up failed in {manager.GetType().Name}.Initialize: {e}");
        loadingScreen?.ShowFatal(FatalMessage);
        if (quitOnFailure)
            Engine.Quit(1);
    }

    public void FinishLoading() => SaveManager.I.Load(AfterLoadGame);

    public void AfterLoadGame() => loadingScreen.NotificateAboutDataLoaded();
}
