/*
 * Checks the order and number of draw calls that a frame comes to, and which quads are left out or
 * cut because opaque ones hide them. Most tests place nodes on the stage, draw it into a fresh
 * list and compare the texture names of its batches, joined by spaces, with the expected string.
 * Others fill a list themselves, setting transform and clip before each Add between Begin and End,
 * and then follow the batches through indices to vertices. Positions and sizes are chosen so that
 * squares just meet, just miss or just stick out, so changing one number can change what a test
 * proves.
 */
namespace Purrspire.Engine.Tests;

public sealed class DrawOrderTests : StageTest
{
    /// <summary>
    /// Squares of one name must share one texture object, since quads from different textures
    /// cannot share a batch.
    /// </summary>
    private readonly Dictionary<string, Texture> _textures = [];

    private Node Square(string texture, float side = 200, bool opaque = false)
    {
        // The first texture made for a name stays; a test may also put its own in beforehand.
        _textures.TryAdd(texture, new Texture(texture, 1, 1));
        var picture = new Picture(texture, _textures[texture], Picture.Solid.Uv, (side, side))
        {
            Opaque = opaque ? new Rect(Vec2.Zero, Vec2.One) : default,
        };
        return new Node(texture).With(new Sprite(picture));
    }

    /// <summary>
    /// A name that comes twice stands for two draw calls, as when something between them kept the
    /// later quads from joining the earlier batch. A new list each time keeps one call's result
    /// from affecting the next.
    /// </summary>
    private string DrawCalls()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return string.Join(' ', list.Batches.ToArray().Select(batch => batch.Texture.Name));
    }

    [Fact]
    public void TheWorldSortsByHeightAndAMountedCatStandsBetweenItsMachinesLayers()
    {
        // The bar has a group of its own with order 1, so it is sorted apart from the cat and
        // comes after all groups of order 0.
        var cat = Square("cat").Add(Square("bar").With(new SortGroup(order: 1))).With(new SortGroup());
        Place(Canvas.Create("Ui", Square("hud")));
        Place(Square("near").At(0, -0.5f).With(new SortGroup()));
        Place(new Node("Machine", Square("back"), new Node("Holder", cat).At(0, 0.5f), Square("front")).With(new SortGroup()));
        Place(Square("floor"));
        Place(Square("unseen").At(50, 0));
        // Higher up is further back: the cat at 0.5 comes before the machine at 0, and that before
        // the near square at -0.5. The canvas is placed first yet drawn last, and the square 50
        // units away is out of view.
        Assert.Equal("floor cat back front near bar hud", DrawCalls());

        // Without its own group the cat is sorted as part of the machine's, where it takes its
        // place in the tree between back and front. The bar's group is still on, so the bar does
        // not move.
        cat.Get<SortGroup>().Enabled = false;
        Assert.Equal("floor back cat front near bar hud", DrawCalls());
    }

    [Fact]
    public void QuadsShareADrawCallUnlessThatWouldChangeThePicture()
    {
        // The pairs stand 400 apart and the squares are 200 wide, so the second button can be
        // drawn before the first text without being seen to.
        var canvas = Place(Canvas.Create("Ui",
            Square("button").Add(Square("text")), Square("button").Add(Square("text")).At(0, 400)));
        Assert.Equal("button text", DrawCalls());

        // This button reaches from -50 to 150 both ways and so covers part of the first text,
        // which ends at 100. Joining the first batch would put it under that text.
        canvas.Add(Square("button").At(50, 50));
        Assert.Equal("button text button", DrawCalls());
    }

    /// <summary>
    /// The machine spans 90 to 190 across and -50 to 50 in height. Upright, the second cat starts
    /// at 200 for x = 250 and misses it, but at 180 for x = 230 and overlaps. Turned by 45 degrees
    /// it reaches 70.7 from its centre, measured as the sum of both distances: the machine's corner
    /// (190, 50) is 65 + 40 = 105 from (255, 90), so clear, but 50 + 10 = 60 from (240, 60), so
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 0, "cat machine")]
    [InlineData(230, 0, 0, "cat machine cat")]
    [InlineData(255, 90, 45, "cat machine")]
    [InlineData(240, 60, 45, "cat machine cat")]
    public void AQuadJoinsAnEarlierBatchPastWhatItOnlyComesNear(float x, float y, float turn, string drawCalls)
    {
        // The machine lies over the first cat; the second, near it or turned so that its box reaches over it, does not.
        var cat = Square("cat", 100).At(x, y);
        cat.Rotation = turn;
        Place(Canvas.Create("Ui", Square("cat"), Square("machine", 100).At(140, 0), cat));
        Assert.Equal(drawCalls, DrawCalls());
    }

    /// <summary>More draw calls than a count of 16 bits holds, as a crowd of two pages taking turns over one place makes.</summary>
    [Fact]
    public void EvenTensOfThousandsOfDrawCallsKeepTheirOrder()
    {
        const int Quads = 70_000;
        var (one, two) = (new Texture("one", 1, 1), new Texture("two", 1, 1));
        var (list, place) = (new DrawList { KeepsStill = false }, new Rect((100, 100), (200, 200)));
        list.Begin();
        for (var quad = 0; quad < Quads; quad++)
            list.Add(quad % 2 == 0 ? one : two, place, Picture.Solid.Uv, Color.White, Color.White);
        list.End();

        // Each quad lies over the one before, from the other page: none may join an earlier call.
        Assert.Equal(Quads, list.Batches.Length);
        // The last quad has the odd number 69,999, so it comes from the second page.
        Assert.Equal(two, list.Batches[^1].Texture);
    }

    /// <summary>
    /// A random crowd of pages, sizes, turns and clips, as a busy frame has: each quad is drawn once, from its page and as its
    /// own clip would cut it, and of any two that may share a pixel, the one added first is drawn first.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryQuadOfABusyListIsDrawnOnceAndInOrderWhereItMeetsAnother(int seed)
    {
        const int Quads = 1500;
        // The seed fixes the crowd, so a failure can be repeated; adding or reordering calls to
        // random changes every crowd.
        var random = new Random(seed);
        Texture[] pages = [new("cats", 1, 1), new("machines", 1, 1), new("ui", 1, 1), new("letters", 1, 1)];
        Rect[] clips =
            [Canvas.Screen, Canvas.Screen, new((100, 300), (980, 1400)), new((0, 0), (540, 960)), new((400, 900), (700, 1000))];
        var added = new (Texture Page, Rect Clip)[Quads];
        var list = new DrawList { KeepsStill = false };
        list.Begin();
        for (var quad = 0; quad < Quads; quad++)
        {
            // The first page gets about five quads in eight, a half outright and a quarter of the
            // rest, so that there are many chances to join a batch.
            added[quad] = (pages[random.Next(2) == 0 ? 0 : random.Next(pages.Length)], clips[random.Next(clips.Length)]);
            var size = new Vec2(random.Next(4, 300), random.Next(4, 300)) * (random.Next(8) == 0 ? 3 : 1);
            var turn = random.Next(4) == 0 ? random.Next(1, 359) : 0;
            (list.Transform, list.Clip) = (Affine.From((random.Next(1080), random.Next(1920)), turn, Vec2.One), added[quad].Clip);

            // Each quad carries its number in its texture coordinates.
            list.Add(added[quad].Page, Rect.Around(Vec2.Zero, size), new Rect((quad, 0), (quad, 1)), Color.White, Color.White);
        }

        list.End();

        var drawn = new List<(int Quad, int At)>();
        var corners = list.Vertices;
        foreach (var batch in list.Batches)
        {
            // Each quad takes six indices, two triangles that share the diagonal from its first
            // corner to its third.
            for (var at = batch.FirstIndex; at < batch.FirstIndex + batch.IndexCount; at += 6)
            {
                var first = list.Indices[at];
                Assert.Equal([first, first + 1, first + 2, first, first + 2, first + 3], list.Indices.Slice(at, 6).ToArray());
                var quad = (int)corners[first].Uv.X;
                var bounds = BoundsOf(corners.Slice(first, 4));
                Assert.Same(added[quad].Page, batch.Texture);
                // A batch may have another clip than the quad was added with, as long as both cut
                // the quad's own bounds alike.
                Assert.Equal(added[quad].Clip.Intersect(bounds), batch.Clip.Intersect(bounds));
                drawn.Add((quad, first));
            }
        }

        // The list holds four vertices for each quad; together with the check for distinct numbers
        // this shows that none is missed or repeated.
        Assert.Equal(corners.Length / 4, drawn.Count);
        Assert.Equal(drawn.Count, drawn.Select(each => each.Quad).Distinct().Count());
        // A batch has one texture, so four pages need at least four; the upper bound demands two
        // quads or more to a batch on average.
        Assert.InRange(list.Batches.Length, pages.Length, drawn.Count / 2);

        // Turned quads a pixel or more apart may change places; upright ones that come within a pixel may not.
        var order = drawn.OrderBy(each => each.Quad).ToArray();
        // The place of each quad in the drawing order, by the number it was added with.
        var position = drawn.Select((each, at) => (each.Quad, at)).ToDictionary();
        for (var later = 0; later < order.Length; later++)
        {
            var one = corners.Slice(order[later].At, 4);
            // Only what the clip leaves can meet another quad. The extra pixel makes quads that
            // nearly touch count as meeting.
            var reach = BoundsOf(one).Intersect(added[order[later].Quad].Clip).Grow(Vec2.One);
            for (var earlier = 0; earlier < later; earlier++)
            {
                var two = corners.Slice(order[earlier].At, 4);
                var (first, then) = (order[earlier].Quad, order[later].Quad);
                if (reach.Overlaps(BoundsOf(two).Intersect(added[first].Clip)) && !Apart(one, two))
                    Assert.True(position[first] < position[then], $"{first} after {then}");
            }
        }

        static Rect BoundsOf(ReadOnlySpan<Vertex> quad) => new(
            Vec2.Min(Vec2.Min(quad[0].Position, quad[1].Position), Vec2.Min(quad[2].Position, quad[3].Position)),
            Vec2.Max(Vec2.Max(quad[0].Position, quad[1].Position), Vec2.Max(quad[2].Position, quad[3].Position)));

        // Whether either is turned and a line along an edge of one has the other a pixel or more beyond it.
        static bool Apart(ReadOnlySpan<Vertex> one, ReadOnlySpan<Vertex> two)
        {
            // An upright quad has a level first edge. Two upright quads are never called apart
            // here, so their bounds alone decide.
            var turned = one[0].Position.Y != one[1].Position.Y || two[0].Position.Y != two[1].Position.Y;
            return turned && (Beyond(one, two) || Beyond(two, one));
        }

        // Tests only the edges of the first quad, which is why Apart asks both ways round: the
        // line that separates two quads may lie along an edge of either.
        static bool Beyond(ReadOnlySpan<Vertex> one, ReadOnlySpan<Vertex> two)
        {
            for (var edge = 0; edge < 4; edge++)
            {
                var along = (one[(edge + 1) & 3].Position - one[edge].Position).Normalized;
                // The sign tells which way round the corners run, so that outwards points away
                // from the quad even if it is mirrored. Running anticlockwise with y up, the
                // bottom edge (1, 0) gives (0, -1).
                var turn = MathF.Sign(Vec2.Cross(one[1].Position - one[0].Position, one[2].Position - one[1].Position));
                var outwards = new Vec2(along.Y, -along.X) * turn;
                var edgeAt = Vec2.Dot(outwards, one[edge].Position);
                var nearest = float.MaxValue;
                foreach (var corner in two)
                    nearest = MathF.Min(nearest, Vec2.Dot(outwards, corner.Position) - edgeAt);
                // If even the nearest corner is beyond the edge, the whole quad is. The limit is a
                // little under one pixel to allow for rounding.
                if (nearest >= 0.999f)
                    return true;
            }

            return false;
        }
    }

    [Fact]
    public void WhatAClipCutsNothingOfSharesTheDrawCallsOutsideIt()
    {
        // The clip reaches 300 each way from the middle and the text ends at 250, so nothing is
        // cut and both squares can join the batches outside.
        var list = new Node("List", Square("card"), Square("text").At(0, 150)) { Size = (600, 600), ClipsChildren = true };
        Place(Canvas.Create("Ui", Square("card").At(0, -400), list, Square("text").At(0, -400)));
        Assert.Equal("card text", DrawCalls());

        // The card now reaches 350, past the clip's edge at 300, so it needs the clip and a draw
        // call of its own.
        list.Find("card").At(0, 250);
        Assert.Equal("card card text", DrawCalls());
    }

    [Fact]
    public void WhatAnOpaqueQuadWhollyCoversIsLeftOut()
    {
        // The panel reaches 300 each way: it hides the map, which ends at 100, but not the edge
        // square, which ends at 350.
        var panel = Square("panel", 600, opaque: true).At(0, 0);
        var canvas = Place(Canvas.Create("Ui", Square("map"), Square("edge").At(250, 0), panel, Square("card")));
        Assert.Equal("edge panel card", DrawCalls());

        // Each change alone stops the panel from hiding the map, though turned by 10 degrees it
        // still lies over all of it. Each is undone before the next, so that they are tested one
        // at a time.
        foreach (var (change, undo) in new (Action, Action)[]
        {
            (() => panel.Alpha = 0.5f, () => panel.Alpha = 1),
            (() => panel.Get<Sprite>().Color = Color.White with { A = 0.9f }, () => panel.Get<Sprite>().Color = Color.White),
            (() => panel.Rotation = 10, () => panel.Rotation = 0),
        })
        {
            change();
            Assert.Equal("map edge panel card", DrawCalls());
            undo();
        }

        Assert.Equal("edge panel card", DrawCalls());
        // It covers everything but is not marked opaque, so what lies beneath must still be drawn.
        canvas.Add(Square("grey", 600).At(0, 0));
        Assert.Equal("edge panel card grey", DrawCalls());
    }

    [Fact]
    public void WhatOpaqueQuadsCoverTogetherIsLeftOutAndWhatTheyPartlyCoverIsCutDown()
    {
        _textures["map"] = new Texture("map", 1, 1);
        // The map shows its whole texture, so a point's texture coordinates are simply how far
        // across and up the map it lies.
        var map = new Node("map").With(new Sprite(new Picture("map", _textures["map"], new Rect(Vec2.Zero, Vec2.One), (800, 800))));
        // The panels span -350 to 50 and -50 to 350, together 700 by 400. The card spans -150 to
        // 150, past the inner edge of each.
        var (left, right) = (Square("left", 400, opaque: true).At(-150, 0), Square("right", 400, opaque: true).At(150, 0));
        Place(Canvas.Create("Ui", map, Square("card", 300), left, right));

        // Neither panel covers the card, but the two together do, all but a margin round their edges.
        var list = new DrawList();
        Stage.Draw(list);
        Assert.Equal("map left right", string.Join(' ', list.Batches.ToArray().Select(batch => batch.Texture.Name)));
        var pieces = list.Batches[0];
        // One rectangular hole inside the map leaves a frame, which four rectangles make up.
        Assert.Equal(4, pieces.IndexCount / 6);

        var corners = Enumerable.Range(0, pieces.IndexCount).Select(index => list.Vertices[list.Indices[pieces.FirstIndex + index]]);
        // The pieces reach the map's outer edges, so their union is the map as it lies on the
        // screen.
        var whole = corners.Select(corner => new Rect(corner.Position, corner.Position)).Aggregate((all, one) => all.Union(one));
        foreach (var corner in corners)
            AssertNear((corner.Position - whole.Min) * (1 / whole.Width, 1 / whole.Height), corner.Uv);

        var scale = whole.Width / 800;
        var drawn = Enumerable.Range(0, 4).Sum(quad =>
        {
            // The first three corners make half the quad, and the cross product of two sides is
            // twice that triangle's area, so the area of the piece.
            var quadCorners = corners.Skip(quad * 6).Take(3).Select(corner => corner.Position).ToArray();
            return MathF.Abs(Vec2.Cross(quadCorners[1] - quadCorners[0], quadCorners[2] - quadCorners[0]));
        });
        // Four units are kept at each side of the hole, eight in each direction. At a scale of 1
        // that leaves 800 * 800 - 692 * 392 = 368,736 drawn.
        var margin = 8 * scale;
        Assert.Equal(whole.Width * whole.Height - (700 * scale - margin) * (400 * scale - margin), drawn, 1f);
    }

    [Theory]
    [InlineData("mirrored")]
    [InlineData("upside down")]
    [InlineData("turned a quarter")]
    [InlineData("clipped")]
    public void ThePiecesOfACutQuadShowWhatItWouldHaveShownThere(string placing)
    {
        var map = new Texture("map", 1, 1);
        var (uv, bottom, top) = (new Rect((0.1f, 0.9f), (0.7f, 0.2f)), new Color(1, 0.5f, 0), new Color(0, 0.25f, 1));
        var clip = placing == "clipped" ? new Rect((150, 300), (1000, 1100)) : Canvas.Screen;
        var list = new DrawList();
        list.Begin();
        list.Clip = clip;
        list.Transform = placing switch
        {
            "mirrored" => new Affine((-1, 0), (0, 1), (900, 200)),
            "upside down" => new Affine((1, 0), (0, -1), (100, 1300)),
            "clipped" => new Affine((1, 0), (0, 1), (0, 200)),
            _ => Affine.Identity,
        };
        if (placing == "turned a quarter")
        {
            list.Add(map, new Vertex((700, 1000), bottom, uv.Min), new Vertex((700, 1600), bottom, (uv.Max.X, uv.Min.Y)),
                new Vertex((200, 1600), top, uv.Max), new Vertex((200, 1000), top, (uv.Min.X, uv.Max.Y)));
        }
        else
        {
            list.Add(map, new Rect((0, 0), (placing == "clipped" ? 1080 : 600, 800)), uv, bottom, top);
        }

        // Read before the panel is added, so these are the corners of the whole quad. Three are
        // enough, as the fourth follows from them.
        var (a, b, d) = (list.Vertices[0], list.Vertices[1], list.Vertices[3]);
        var shown = Around(list.Vertices[..4].ToArray()).Intersect(clip);
        (list.Transform, list.Clip) = (Affine.Identity, Canvas.Screen);
        var cover = new Rect((300, 400), (800, 1200));
        list.Add(Square("panel", opaque: true).Get<Sprite>().Picture!, cover, Color.White);
        list.End();

        // Each corner has the texture coordinates and colour that the whole quad has at that point.
        var pieces = new List<Rect>();
        // Takes the unit square to the quad, so undoing it gives how far along each side a corner
        // of a piece lies, however the quad is placed.
        var quad = new Affine(b.Position - a.Position, d.Position - a.Position, a.Position);
        foreach (var batch in list.Batches.ToArray().Where(batch => batch.Texture == map))
        {
            for (var index = batch.FirstIndex; index < batch.FirstIndex + batch.IndexCount; index += 6)
            {
                var corners = list.Vertices.Slice(list.Indices[index], 4).ToArray();
                foreach (var corner in corners)
                {
                    Assert.True(quad.TryUndo(corner.Position, out var at));
                    AssertNear(a.Uv + (b.Uv - a.Uv) * at.X + (d.Uv - a.Uv) * at.Y, corner.Uv);
                    AssertNear((Even(color => color.R), Even(color => color.G)), (corner.Color.R, corner.Color.G));
                    AssertNear((Even(color => color.B), Even(color => color.A)), (corner.Color.B, corner.Color.A));

                    float Even(Func<Color, float> channel) => channel(a.Color)
                        + (channel(b.Color) - channel(a.Color)) * at.X + (channel(d.Color) - channel(a.Color)) * at.Y;
                }

                pieces.Add(Around(corners));
            }
        }

        // Together they show all that the panel leaves of the quad, once, and nothing outside its clip.
        Assert.True(pieces.Count > 1);
        Assert.All(pieces, piece => Assert.Equal(piece, piece.Intersect(clip)));
        Assert.DoesNotContain(pieces, piece => pieces.Any(other => other != piece && other.Overlaps(piece)));
        // The hole is 4 smaller than the panel on each side. Mirrored, the quad covers (300, 200)
        // to (900, 1000) and the hole 492 by 596 of it, leaving 480,000 - 293,232 = 186,768.
        var hidden = shown.Intersect(cover.Grow(-Vec2.One * 4));
        var drawn = pieces.Sum(piece => piece.Width * piece.Height);
        Assert.Equal(shown.Width * shown.Height - hidden.Width * hidden.Height, drawn, 1f);

        // Opposite corners are enough for a quad with level and upright sides; Upright puts them
        // in order when it is mirrored or turned.
        static Rect Around(Vertex[] corners) => new Rect(corners[0].Position, corners[2].Position).Upright;
    }

    [Fact]
    public void TheCameraLooksThroughTheViewpointEnabledLast()
    {
        Place(new Node("Map")).Attach<Viewpoint>();
        var room = Place(new Node("Room").At(100, 0)).Attach(new Viewpoint { Size = 4.8f });
        // The size is half the height in view: 4.8 up, and 4.8 * 1080 / 1920 = 2.7 to the right of
        // 100.
        AssertNear((102.7f, 4.8f), Camera.Main.ScreenToWorld(Canvas.Screen.Max));

        // The view falls back to the map's viewpoint at the origin, where one unit is 100 pixels:
        // 540 + 100 = 640.
        room.Enabled = false;
        AssertNear((640, 960), Camera.Main.WorldToScreen((1, 0)));
    }
}
