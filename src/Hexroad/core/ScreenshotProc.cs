using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>The developer's P key: a screenshot into the data folder's screens folder.</summary>
public sealed class ScreenshotProc : Behaviour
{
    public const string FileName = "s.png";

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.GetKeyDown(Key.P) && !input.TextFieldFocused)
            Engine.Device.SaveScreenshot(FileName);
    }
}
