using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>A screenshot on P to a file name of its own inside the data folder's screens folder.</summary>
public sealed class SaveScreen : Behaviour
{
    public string path = "s.png";
    /// <summary>Size factor of the picture; the desktop captures at the window's size.</summary>
    public int resK = 1;

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.GetKeyDown(Key.P) && !input.TextFieldFocused)
            Engine.Device.SaveScreenshot(string.IsNullOrWhiteSpace(path) ? "s.png" : path);
    }
}
