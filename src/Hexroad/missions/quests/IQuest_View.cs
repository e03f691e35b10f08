using Hexroad.World.Map;

namespace Hexroad.Missions.Quests;

/// <summary>
/// The map screen's quest dialog. <see cref="Quest_Commands.OpenQuest"/> has already opened the
/// cell's quest in <see cref="Quest_Manager.answer"/> when it calls <see cref="Show"/>; the dialog
/// shows its pages from there and hands every tap to it: an answer button to
/// <see cref="Quest_Answer.Select"/>, the go-on button to <see cref="Quest_Answer.Next"/>, the
/// background to <see cref="Quest_Answer.OnClickBG"/>, and the end of its fade out to
/// <see cref="Quest_Answer.CloseFinally"/>. A tap the answer refuses changes nothing on screen.
/// </summary>
public interface IQuest_View
{
    void Show(Cell cell);

    /// <summary>Back to the question page, its answers filtered again.</summary>
    void ShowQuestion();

    /// <summary>The result page of the answer just chosen.</summary>
    void ShowResult(I_Quest_Replic replic);

    /// <summary>Fades out; at its end the dialog calls <see cref="Quest_Answer.CloseFinally"/>.</summary>
    void Close();
}
