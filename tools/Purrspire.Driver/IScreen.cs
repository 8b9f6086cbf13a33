namespace Purrspire.Driver;

/// <summary>Real fonts and a real renderer, for a run that takes screenshots.</summary>
public interface IScreen
{
    IGlyphSource Glyphs { get; }

    byte[] CapturePng(DrawList list);
}
