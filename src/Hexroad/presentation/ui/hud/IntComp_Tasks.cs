using Hexroad.Player;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The tasks window: the main task and the quests in sight. From the start of its close
/// until its next show it takes no tap.</summary>
public sealed class IntComp_Tasks : InterfaceComp
{
    public SmoothlyShowControl smoothly = null!;
    public IntComp_Tasks_SecondTasks pageSecondTasks = null!;
    public IntComp_Tasks_MainTask pageMainTask = null!;
    public bool isClosing;

    public override void Initialize() => smoothly.Initialize();

    public void Show()
    {
        isClosing = false;
        pageMainTask.Show();
        pageSecondTasks.Show();
        smoothly.Show();
        GameObject.SetActive(true);
    }

    public void Close()
    {
        if (isClosing || !GameObject.ActiveSelf)
            return;
        isClosing = true;
        ActionCommands.ShowActionsForCur();
        smoothly.Hide(() => GameObject.SetActive(false));
    }

    /// <summary>The panel's buttons go through here.</summary>
    public bool TakesTaps => GameObject.ActiveSelf && !isClosing;
}
