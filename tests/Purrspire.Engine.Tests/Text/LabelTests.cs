/*
 * Checks how a Label breaks, shrinks, reveals and redraws its text by reading the vertices it
 * leaves in a DrawList. Show puts a label into a box on a canvas, and Letters draws the stage and
 * reduces each quad to one corner, so that letters can be counted and compared. The tests draw
 * into _list again and again, and a draw replaces what the list held, so vertices needed later are
 * copied out first.
 */
namespace Purrspire.Engine.Tests;

// The stand-in font makes a Latin letter half as wide as the font size, and a Chinese character as wide.
public class LabelTests : StageTest
{
    private readonly DrawList _list = new();

    /// <summary>
    /// At size 40 a line of 160 holds 8 Latin or 4 Chinese characters, and spaces give no letters.
    /// A no-break space is no place to break, so that text splits after its eighth character. Five
    /// Chinese characters go 3 and 2 rather than 4 and 1, so that none ends up alone unless a
    /// written line break puts it there. A Chinese full stop may not begin a line, and a tag that
    /// is not known is drawn as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", new[] { 6, 5 })]
    [InlineData("abcdefghijk", new[] { 8, 3 })]
    [InlineData("abcdef\u00A0ghi", new[] { 7, 2 })]
    [InlineData("a\nb", new[] { 1, 1 })]
    [InlineData("猫咪健身房", new[] { 3, 2 })]
    [InlineData("猫咪健身房猫咪健身", new[] { 3, 3, 3 })]
    [InlineData("猫咪健身房猫咪健身房猫", new[] { 4, 4, 3 })]
    [InlineData("猫咪健身\n房", new[] { 4, 1 })]
    [InlineData("猫咪健身。好", new[] { 3, 3 })]
    [InlineData("<color=#FF0000>one</color> two", new[] { 6 })]
    [InlineData("1<2 <b>", new[] { 6 })]
    public void WrapsByWordOrByChineseCharacter(string text, int[] lettersOnEachLine)
    {
        var label = Show(new Label(text, 40) { ShrinksToFit = false }, (160, 0));

        Assert.Equal(lettersOnEachLine, Letters().GroupBy(corner => corner.Position.Y).Select(line => line.Count()));
        Assert.Equal(lettersOnEachLine.Length, label.LineCount);
    }

    /// <summary>
    /// Ten letters at size 32 are 16 wide each and just fill the 160, which still counts as
    /// fitting.
    /// </summary>
    [Theory]
    [InlineData("short", 40, false)]
    [InlineData("unbreakabl", 32, false)]
    [InlineData("far too many words for this box", Label.SmallestFontSize, true)]
    public void ShrinksUntilItFitsButNeverBelowTheSmallestSize(string text, float size, bool overflows)
    {
        var label = Show(new Label(text, 40), (160, 80));

        // The preferred width is measured at the requested size of 40, 20 a letter, whatever size
        // was fitted.
        Assert.Equal(text.Length * 20, label.PreferredWidth);
        Assert.Equal((size, overflows), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void TypingOutKeepsPlacesAndMarkupColours()
    {
        var label = Show(new Label("a <color=#FF0000>bb</color> cccccc", 40), (160, 0));
        var whole = Letters();

        // Six characters are a, a space, two b, a space and the first c, hence four letters. Those
        // six alone would fit on one line, but the c must already stand on the second, where the
        // whole text puts it.
        label.VisibleCharacters = 6;

        Assert.Equal(whole[..4], Letters());
        Assert.Equal([1f, 0, 0, 1], Letters().Select(corner => corner.Color.G));
    }

    [Fact]
    public void KnowsTheSizeItWasDrawnAtWithItsScale()
    {
        var label = Show(new Label("Purr", 40) { ShrinksToFit = false }, (200, 0));
        Assert.Equal(0, label.DrawnFontSize);

        label.Node.Scaled(0.5f);
        Stage.Draw(_list);

        Assert.Equal(20, label.DrawnFontSize, 0.01f);
    }

    [Fact]
    public void DrawingAllocatesNothing()
    {
        Show(new Label("Purr 猫", 40) { OutlineWidth = 4, Gradient = new(Color.White, Color.Black) }, (100, 100));
        // The first draw may allocate while glyphs and lists are filled; the one measured is the
        // repeat.
        Stage.Draw(_list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Draw(_list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("text", true)]
    [InlineData("colour", true)]
    [InlineData("outline colour", true)]
    [InlineData("typing out", true)]
    [InlineData("scale", true)]
    [InlineData("glyphs drawn anew", true)]
    [InlineData("script", true)]
    public void KeepsItsLettersUntilWhatPlacesOrColoursThemChanges(string change, bool looksAgain)
    {
        var glyphs = new CountedGlyphs();
        Stage.Service<Fonts>().Source = glyphs;
        var label = Show(new Label("Purr", 40) { ShrinksToFit = false, OutlineWidth = 4 }, (200, 0));
        Stage.Draw(_list);
        // Forgets the first draw, so that a count above zero means the label asked for glyphs
        // again.
        glyphs.Drawn = 0;

        Action act = change switch
        {
            "nothing" => () => { }
            ,
            "text" => () => label.Text = "Purrs",
            "colour" => () => label.Color = Color.Hex(0xFF0000),
            "outline colour" => () => label.OutlineColor = Color.White,
            "typing out" => () => label.VisibleCharacters = 2,
            "scale" => () => label.Node.Scaled(0.5f),
            "glyphs drawn anew" => () => glyphs.Generation++,
            _ => () => Stage.Service<Fonts>().Script = ChineseScript.Traditional,
        };
        act();
        // A copy, because the next draw overwrites the list.
        var kept = _list.Vertices.ToArray();
        Stage.Draw(_list);

        Assert.Equal(looksAgain, glyphs.Drawn > 0);

        // What it draws is what a label drawn for the first time would.
        var fresh = new DrawList();
        // Takes over the generation, as the shapes of the twin must be shifted by the same amount
        // to compare equal.
        var again = new CountedGlyphs { Generation = glyphs.Generation };
        Stage.Service<Fonts>().Source = again;
        label.Node.Destroy();
        var twin = Show(new Label(label.Text, 40)
        {
            ShrinksToFit = false,
            OutlineWidth = 4,
            Color = label.Color,
            OutlineColor = label.OutlineColor,
            VisibleCharacters = label.VisibleCharacters,
        }, (200, 0));
        twin.Node.LocalScale = label.Node.LocalScale;
        Stage.Draw(fresh);
        Assert.Equal(fresh.Vertices.ToArray(), _list.Vertices.ToArray());
        // Guards the cases themselves: a change that left the vertices as they were would prove
        // nothing about stale letters.
        Assert.Equal(change == "nothing", kept.SequenceEqual(_list.Vertices.ToArray()));
    }

    private Label Show(Label label, Vec2 box)
    {
        Stage.Root.Add(Canvas.Create("Canvas", new Node("Text").Sized(box).With(label)));
        return label;
    }

    /// <summary>The bottom-left corner of every letter drawn.</summary>
    private Vertex[] Letters()
    {
        Stage.Draw(_list);
        return [.. _list.Vertices.ToArray().Chunk(4).Select(quad => quad[0])];
    }

    /// <summary>The stand-in font, counting what it is asked to draw, with shapes that move when it draws them anew.</summary>
    private sealed class CountedGlyphs : IGlyphSource
    {
        private readonly FixedGlyphs _font = new();

        public int Drawn { get; set; }

        public int Generation { get; set; }

        public bool Has(System.Text.Rune rune) => true;

        public float Advance(System.Text.Rune rune) => _font.Advance(rune);

        public Glyph? Draw(System.Text.Rune rune, ChineseScript script, float size, float outline)
        {
            Drawn++;
            var glyph = _font.Draw(rune, script, size, outline)!.Value;
            // The shift makes a new generation or script visible in the vertices: generation 1
            // moves a glyph by 0.01.
            return glyph with { Bounds = glyph.Bounds.Shift((Generation * 0.01f + (int)script * 0.02f, 0)) };
        }
    }
}
