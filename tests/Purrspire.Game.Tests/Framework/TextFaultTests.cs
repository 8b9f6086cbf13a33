/*
 * Checks that TestGame.TextFaults, which looks over the text on screen, reports text too long for
 * its box and characters missing from the font. Both tests open the settings window, confirm that
 * it has no faults, spoil one label and expect exactly one report that names it.
 */
using System.Text;

namespace Purrspire.Game.Tests;

public sealed class TextFaultTests
{
    private const string Paw = "🐾";

    // Text drawn too small needs the real renderer, which only the screenshots have.
    [Fact]
    public void TheScreenshotsCatchTextThatOverflowsItsBox()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Tap("BtnSet");
        Assert.Empty(game.TextFaults());

        var label = game.Find<Label>("GameSetForm/BtnEn");
        label.Text = string.Concat(Enumerable.Repeat("far too many words ", 30));

        var found = Assert.Single(game.TextFaults());
        // Just the start is compared, because the measurements after "needs" depend on the font.
        Assert.StartsWith($"{label.Node.Path}: \"{label.Text}\" needs", found);
    }

    [Fact]
    public void TheScreenshotsCatchACharacterThatNoFontHas()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Tap("BtnSet");
        // The font is swapped before the clean check, which shows that lacking a character is no
        // fault until some text uses it.
        Fonts.Current.Source = new FontsWithout(Rune.GetRuneAt(Paw, 0));
        Assert.Empty(game.TextFaults());

        var label = game.Find<Label>("GameSetForm/BtnEn");
        label.Text = Paw;

        Assert.Equal([$"{label.Node.Path}: no font has \"{Paw}\""], game.TextFaults());
    }

    /// <summary>The stand-in font, short of one character.</summary>
    private sealed class FontsWithout(Rune missing) : IGlyphSource
    {
        /// <summary>
        /// Measuring and drawing go to the full font; Has alone differs.
        /// </summary>
        private readonly FixedGlyphs _fonts = new();

        public bool Has(Rune rune) => rune != missing;

        public float Advance(Rune rune) => _fonts.Advance(rune);

        public Glyph? Draw(Rune rune, ChineseScript script, float size, float outline) =>
            _fonts.Draw(rune, script, size, outline);
    }
}
