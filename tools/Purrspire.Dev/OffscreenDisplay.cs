namespace Purrspire.Dev;

/// <summary>The desktop's renderer and fonts with no window to see.</summary>
public sealed class OffscreenDisplay(float scale) : IScreen, IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenOffscreen(scale);

    public IGlyphSource Glyphs => _window.Renderer.Glyphs;

    public Renderer Renderer => _window.Renderer;

    public byte[] CapturePng(DrawList list)
    {
        _window.Renderer.Draw(list);
        return _window.Renderer.CapturePng();
    }

    /// <summary>Draws and presents a frame, and returns when it is really there.</summary>
    public void Show(DrawList list)
    {
        _window.Renderer.Draw(list);
        _window.Renderer.WaitUntilDrawn();
        _window.Renderer.Present();
    }

    public void Dispose() => _window.Dispose();
}
