namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>A walker parameter's description with an OK button: [text].</summary>
public sealed class PopupDialog_Game_ParInfo : PopupDialog_Game_Message
{
}
