/*
 * Bakes a small tree of sources in a temporary folder and checks the content that comes out. The
 * constructor writes a valid set of art and config, and each test adds, changes or deletes files
 * before baking. Each bake uses a new bakery over the same two folders, so whatever one bake
 * remembers for the next must lie on disk. Pixels are checked by reading texels back from the
 * atlas pages.
 */
using Purrspire.Baker;

namespace Purrspire.Engine.Tests;

public sealed class BakeryTests : IDisposable
{
    /// <summary>
    /// The dot draws a shape that only the shared file defines, so baking it depends on two files.
    /// Its view box is shown at twice its size, with the pivot at the middle of the bottom edge.
    /// </summary>
    private const string Sheet = """
        <svg id="dot" width="40" height="20" viewBox="-10 -10 20 10" data-pivot="0 0" data-density="2"
             data-variants="swapped: #ff0000=#0000FF #0000FF=#FF0000"><use href="#spot"/></svg>
        <svg id="panel" width="30" height="30" data-slice="1 2 3 4"><rect width="30" height="9" fill="#00FF00"/></svg>
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bakery");

    public BakeryTests()
    {
        WriteSpot("#FF0000");
        Write("art/icons/sheet.svg", Sheet);
        Write("art/rooms/floor.svg", """<rect width="8" height="8" fill="#FFFFFF" opacity="0.5"/>""");
        Write("config/Cat.json", "[1]");
    }

    [Fact]
    public void PicturesKeepTheirSizePivotAndBordersThoughTrimmed()
    {
        var content = NewBakery().Bake();

        var dot = content.FindPicture("dot")!;
        Assert.Equal(new Rect((-20, 0), (20, 20)), dot.Rect);
        // The spot covers 0 to 10 across and 10 to 20 up. The trim leaves one unit round it,
        // except at the top, where the picture itself ends.
        Assert.Equal(0, Vec2.Distance((-1, 9), dot.Rect.At(dot.Trim.Min)), 0.01);
        Assert.Equal(0, Vec2.Distance((11, 20), dot.Rect.At(dot.Trim.Max)), 0.01);
        Assert.Equal("FF0000FF", Texel(dot, Vec2.Half));
        // Red turns blue and stays blue: the variant's swaps apply together, since one after the
        // other would turn it red again.
        Assert.Equal("0000FFFF", Texel(content.FindPicture("swapped")!, Vec2.Half));

        var panel = content.Archives["icons"].Pictures["panel"];
        // The slice "1 2 3 4" reads left, top, right, bottom, so the lower borders are (1, 4) and
        // the upper ones (3, 2). A sliced picture keeps its full size, though only its top 9 rows
        // are painted.
        Assert.Equal((new Vec2(1, 4), new Vec2(3, 2), Vec2.One), (panel.BorderMin, panel.BorderMax, panel.Trim.Size));
        Assert.Equal(("00FF00FF", "00000000"), (Texel(panel, (0.5f, 0.9f)), Texel(panel, (0.5f, 0.1f))));

        // Premultiplied, and running on into the padding.
        Assert.Matches("^(7F|80){4}$", Texel(content.FindPicture("floor")!, (1.3f, -0.3f)));
        Assert.Equal("[1]", content.FindText("Config/Cat"));
    }

    [Fact]
    public void ArchivesShareThePagesOfWhatTheyHaveLittleOfAndKnowWhereTheirArtIsOpaque()
    {
        Write("art/rooms/wall.svg", """<svg id="wall" width="40" height="40"><rect width="40" height="40" fill="#0000FF"/></svg>""");
        Write("art/rooms/tray.svg", """
            <svg id="tray" width="100" height="80" data-slice="40 30 40 30"><rect width="100" height="80" rx="30" fill="#0000FF"/></svg>
            """);
        var content = NewBakery().Bake();

        var (dot, wall) = (content.FindPicture("dot")!, content.FindPicture("wall")!);
        Assert.Same(dot.Texture, wall.Texture);
        Assert.Same(content.Archives["icons"].Pages.Single(), content.Archives["rooms"].Pages.Single());

        // Less a margin that filtering and the smaller copies blend with what lies around it.
        var texels = new Vec2(wall.Texture.Width, wall.Texture.Height);
        // The margin is 8 texels on each side: 40 - 2 * 8 = 24.
        Assert.Equal(0, Vec2.Distance((24, 24), wall.Opaque.Size * texels), 0.01);
        Assert.Equal(0, Vec2.Distance(Vec2.Min(wall.Uv.Min, wall.Uv.Max) * texels + (8, 8), wall.Opaque.Min * texels), 0.01);
        Assert.True(content.FindPicture("floor")!.Opaque.IsEmpty);

        // Round corners hold the opaque rectangle of the whole well inside, but not the middles of the straight edges: the
        // middle column runs opaque from top to bottom, and the middle row nearly from side to side, less the same margin.
        var tray = content.FindPicture("tray")!;
        var (column, row) = tray.OpaqueMiddle;
        // The borders of 40 at left and right leave a column 100 - 80 = 20 wide, and the margin of
        // 8 at both ends makes it 80 - 16 = 64 high.
        Assert.Equal(0, Vec2.Distance((20, 64), column.Size * texels), 0.01);
        Assert.Equal(0, Vec2.Distance(Vec2.Min(tray.Uv.Min, tray.Uv.Max) * texels + (40, 8), column.Min * texels), 0.01);
        // The row can be at most 100 - 16 = 84 wide; the range allows a little less beside the
        // curves.
        Assert.InRange(row.Size.X * texels.X, 78, 84);
        Assert.Equal(20, row.Size.Y * texels.Y, 0.01);
        Assert.True(tray.Opaque.Size.X < row.Size.X && tray.Opaque.Size.Y < column.Size.Y);
        Assert.Equal(default, content.FindPicture("panel")!.OpaqueMiddle);
    }

    [Fact]
    public void OnlyWhatAChangeTouchesIsBakedAgainAndWhatIsRemovedGoes()
    {
        Assert.Equal(2, CountBaked());
        Assert.Equal(0, CountBaked());
        WriteSpot("#00FFFF");
        // Only the icons sheet draws the shared spot, so the rooms are not baked again.
        Assert.Equal(1, CountBaked());

        Directory.Delete(Source("art/rooms"), recursive: true);
        File.Delete(Source("config/Cat.json"));
        var content = NewBakery().Bake();
        Assert.Equal("00FFFFFF", Texel(content.FindPicture("dot")!, Vec2.Half));
        Assert.Null(content.FindPicture("floor"));
        Assert.Null(content.FindText("Config/Cat"));
    }

    [Theory]
    [InlineData("art/rooms/bad.svg", "<g>", "does not match")]
    [InlineData("art/rooms/bad.svg", """<use href="#nothing"/>""", "#nothing")]
    [InlineData("art/rooms/floor_too.svg", """<svg id="floor" width="1" height="1"/>""", "already taken")]
    [InlineData("rigs/rooms/bad.rig", "slot a root nothing", "no picture for \"nothing\"")]
    [InlineData("audio/bad.snd", "bell C4 H4", "\"H4\"")]
    public void ABadSourceFailsEveryBakeWithItsFileAndReason(string file, string text, string reason)
    {
        Write(file, text);
        // The second attempt shows that a failed bake is not remembered as done, which would hide
        // the error from then on.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The base exception is taken because the bake may wrap the source's error in another.
            var error = Assert.IsType<SourceException>(Assert.ThrowsAny<Exception>(NewBakery().Bake).GetBaseException());
            Assert.Contains(Path.GetFileName(file) + "(1)", error.Message);
            Assert.Contains(reason, error.Message);
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Returns the texel under a fraction of the picture as eight hex digits. Fractions outside 0
    /// to 1 reach into the padding around it.
    /// </summary>
    private static string Texel(Picture picture, Vec2 fraction)
    {
        var page = (AtlasPage)picture.Texture;
        var at = picture.Uv.At(fraction) * (page.Width, page.Height);
        return Convert.ToHexString(page.ReadTexels(), ((int)at.Y * page.Width + (int)at.X) * AtlasPage.BytesPerTexel, 4);
    }

    private int CountBaked()
    {
        var bakery = NewBakery();
        bakery.Bake();
        return bakery.BakedCount;
    }

    private Bakery NewBakery() => new(Source(""), Path.Combine(_folder.FullName, "baked"));

    private string Source(string file) => Path.Combine(_folder.FullName, "sources", file);

    private void WriteSpot(string color) =>
        Write("art/_shared.svg", $"""<defs><rect id="spot" y="-10" width="5" height="5" fill="{color}"/></defs>""");

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(file))!);
        // The wrapper stays on the same line as the text, so an error in a one-line source is
        // still reported at (1).
        var svg = $"""<svg xmlns="{SvgDefinitions.Svg}" width="8" height="8">{text}</svg>""";
        File.WriteAllText(Source(file), Path.GetExtension(file) == ".svg" ? svg : text);
    }
}
