/*
 * Checks the quads an Image or InvertedMask draws: their corners, texture coordinates and total
 * area. Draw shows a node, steps the stage once through Show and returns the vertices, four to a
 * quad, with corners 0 and 2 opposite each other.
 */
namespace Purrspire.Engine.Tests;

public class ImageTests : UiTest
{
    private static readonly Picture Square = new("square", new Texture("atlas", 100, 100), new Rect((0, 1), (1, 0)), (100, 100));
    private static readonly Picture Sliced = Square with { BorderMin = (20, 20), BorderMax = (20, 20) };

    /// <summary>
    /// Two borders of 20 do not fit into a height of 20, so they are halved to 10, and the width of
    /// the corner is halved with them to keep it square. The texture coordinates stay the same.
    /// </summary>
    [Theory]
    [InlineData(400, 200, 20)]
    [InlineData(400, 20, 10)]
    public void CornersKeepTheirShape(float width, float height, float corner)
    {
        var quad = Draw(new Node("Image").Sized(width, height).With(new Image(Sliced)));

        AssertNear((corner, corner), quad[2].Position - quad[0].Position);
        AssertNear((0.2f, 0.8f), quad[2].Uv);
    }

    /// <summary>
    /// An amount of 2 is held to 1, and NaN draws nothing. For Grow, two borders of 20 plus half of
    /// the 160 between them make 120 of 200, hence 0.6.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, 0.25f, 0.25f)]
    [InlineData(ImageFill.Vertical, 2, 1)]
    [InlineData(ImageFill.Radial, 0.375f, 0.375f)]
    [InlineData(ImageFill.Grow, 0.5f, 0.6f)]
    [InlineData(ImageFill.Grow, float.NaN, 0)]
    public void AFillCoversItsShare(ImageFill fill, float amount, float share)
    {
        var vertices = Draw(new Node("Image").Sized(200, 200).With(new Image(Sliced) { Fill = fill, FillAmount = amount }));

        Assert.Equal(share, Area(vertices) / (200 * 200), 0.001f);
    }

    [Fact]
    public void ATrimmedPictureKeepsItsPlaceAndAspect()
    {
        var trimmed = Square with { Trim = new Rect((0.5f, 0), (1, 0.5f)) };

        // Keeping its aspect, the picture takes the middle 200 by 200 of the node. The trim leaves
        // the right half and lower half of that, from (0, -100) to (100, 0).
        var quad = Draw(new Node("Image").Sized(600, 200).With(new Image(trimmed) { KeepAspect = true }));

        Assert.Equal([OnScreen((0, -100)), OnScreen((100, 0))], [quad[0].Position, quad[2].Position]);
        Assert.Equal([trimmed.Uv.Min, trimmed.Uv.Max], [quad[0].Uv, quad[2].Uv]);
    }

    [Fact]
    public void AnInvertedMaskCoversAllButItsHoleExactlyOnce()
    {
        var back = new Node("Back").Sized(Canvas.Screen.Size).At(-100, -300).With(new InvertedMask());

        // Quads that overlapped would be counted twice and make the bare area too small, so this
        // also finds double cover.
        var bare = Canvas.Width * Canvas.Height - Area(Draw(new Node("Hole", back).Sized(400, 400).At(100, 300)));

        Assert.InRange(bare, MathF.PI * 170 * 170, MathF.PI * 200 * 200);
    }

    /// <summary>
    /// Half the cross product of the diagonals is the area of a quad, for 200 by 200 it is 80000 /
    /// 2. The absolute value makes the winding irrelevant.
    /// </summary>
    private static float Area(Vertex[] vertices) => vertices.Chunk(4)
        .Sum(quad => MathF.Abs(Vec2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);

    private Vertex[] Draw(Node node)
    {
        var list = new DrawList();
        Show(node);
        Stage.Draw(list);
        return list.Vertices.ToArray();
    }
}
