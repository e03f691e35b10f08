using Hexroad.Core;

namespace Hexroad.Presentation.UI;

/// <summary>Opens the pop-up dialogs by kind.</summary>
public sealed class DialogsManager : Manager<DialogsManager>
{
}
