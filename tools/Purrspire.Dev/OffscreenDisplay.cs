namespace Purrspire.Dev;

/// <summary>The desktop's renderer and fonts with no window to see.</summary>
internal sealed class OffscreenDisplay(float scale) : IScreen, IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenOffscreen(scale);

    public IGlyphSource Glyphs => _window.Renderer.Glyphs;

    public byte[] CapturePng(DrawList list)
    {
        _window.Renderer.Draw(list);
        return _window.Renderer.CapturePng();
    }

    public void Dispose() => _window.Dispose();
}
