namespace Hexroad.Platform.UI;

/// <summary>A control that keeps the focus until a press lands outside its object.</summary>
public interface IFocusable
{
    GameObject GameObject { get; }
    void OnFocusLost();
}
