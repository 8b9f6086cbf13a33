namespace Purrspire.Engine;

/// <summary>Where this run's labels get their letters from.</summary>
public sealed class Fonts
{
    public static Fonts Current => Stage.Current.Service<Fonts>();

    /// <summary>Set by the platform before the first label is made.</summary>
    public IGlyphSource Source { get; set; } = new FixedGlyphs();

    public ChineseScript Script { get; set; }
}
