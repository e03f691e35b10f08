using System.Globalization;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// A screen widget with the player's progress points, shown once the progress shop is open to the
/// player. It stays listening while hidden, so it appears when points come; a kind writes the text.
/// </summary>
public abstract class Widget_ProgressPoints : I_Widget
{
    public GameObject go = null!;
    public Label tScores = null!;
    readonly Action<int> onScores;

    protected Widget_ProgressPoints() => onScores = _ => UpdateView();

    protected abstract string ScoresText(string points);

    public override void UpdateView()
    {
        bool open = Player_Manager.I != null && Player_Progress_Commands.IsAvProgressShop();
        go.SetActive(open);
        if (open)
            tScores.Text = ScoresText(Player_Progress_Commands.GetProgress().progressScores.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, onScores);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, onScores);
}
