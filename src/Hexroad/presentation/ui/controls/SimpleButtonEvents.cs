using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// A touch button with handlers bound in code (<see cref="OnClick"/>): a press tints its image,
/// sprite and text, the release gives them their colour back and clicks. Inside a dialog or panel
/// that is closing it takes no input.
/// </summary>
public class SimpleButtonEvents : TouchControl
{
    public Action? OnClick;
    public UIImage? _image;
    public SpriteRenderer? _sprite;
    public Label? _text;
    public Color cMain = Color.White;

    public override void Press()
    {
        base.Press();
        if (_image != null)
            cMain = _image.Color;
        if (_sprite != null)
            cMain = _sprite.Color;
        if (_text != null)
            cMain = _text.Color;
        SetAll(SimpleButton.PressedTint);
    }

    public override void Restore() => SetAll(cMain);

    public override void ProcessClick() => OnClick?.Invoke();

    /// <summary>An empty handler a scene may bind.</summary>
    public void OnCLick() { }

    public void SetColorBG(Color color)
    {
        if (_image != null)
            _image.Color = color;
        if (_sprite != null)
            _sprite.Color = color;
    }

    void SetAll(Color c)
    {
        if (_image != null)
            _image.Color = c;
        if (_sprite != null)
            _sprite.Color = c;
        if (_text != null)
            _text.Color = c;
    }
}
