namespace Purrspire.Engine.Tests;

/// <summary>
/// The still layer as a renderer uses it: the picture of its batches is kept from the frame in which it last changed, and
/// the rest is drawn over it. Each frame must look as the same frame drawn whole, in order, whatever changed since.
/// </summary>
public sealed class StillLayerTests
{
    private const int Frames = 30;

    private static readonly Rect Screen = Canvas.Screen;
    private static readonly Rect Uv = new((0, 1), (1, 0));
    private static readonly Texture[] Textures = [.. Enumerable.Range(0, 4).Select(page => new Texture($"page {page}", 64, 64))];

    [Theory]
    [InlineData("tinted")]
    [InlineData("faded")]
    [InlineData("made to add light")]
    [InlineData("another picture in the same place")]
    [InlineData("the same picture from another page")]
    [InlineData("clipped tighter")]
    [InlineData("drawn after the one above it")]
    [InlineData("gone")]
    [InlineData("moved a pixel")]
    [InlineData("under a new opaque panel")]
    [InlineData("under a new one beneath the wall")]
    public void AFrameOverTheKeptPictureLooksAsOneDrawnWhole(string change)
    {
        var (kept, whole) = (new DrawList(), new DrawList { KeepsStill = false });
        var picture = new KeptPicture();
        var shows = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // Settled, then changed, then settled again with the change in place.
            var scene = Scene(frame, frame >= 12 ? change : "");
            Draw(kept, scene);
            Draw(whole, scene);
            shows += kept.StillBatches > 0 ? 1 : 0;
            Assert.Equal(Paint(Quads(whole, 0, whole.Batches.Length)), Paint(picture.Over(kept)), Same);
        }

        Assert.True(shows > Frames / 2, $"the layer was kept in only {shows} frames");
    }

    /// <summary>
    /// A frame of more quads than the layer has room for at first, as a crowd draws: once they stand still it keeps every one
    /// of them, and lets go of one that moves.
    /// </summary>
    [Fact]
    public void ACrowdOfQuadsIsKeptWhole()
    {
        const int Count = 5000;
        var list = new DrawList();
        for (var frame = 0; frame < 8; frame++)
        {
            var moved = frame == 7 ? 10 : 0;
            List<Quad> scene = [new(0, Screen, Uv, new Color(0.3f, 0.5f, 0.9f), Opaque: true)];
            scene.AddRange(Enumerable.Range(0, Count).Select(each =>
                new Quad(1 + each % 2, new Rect((each % 100 * 10, each / 100 * 30), (each % 100 * 10 + 8, each / 100 * 30 + 8)),
                    Uv, Color.White)));
            scene[Count] = scene[Count] with { Rect = scene[Count].Rect.Shift((moved, 0)) };
            Draw(list, scene);
        }

        // The sky and every quad but the one that moved.
        var still = list.Batches[..list.StillBatches].ToArray().Sum(batch => batch.IndexCount) / 6;
        Assert.Equal(1 + Count - 1, still);
    }

    /// <summary>
    /// A pane of glass over a walking cat, and a turned sign over it too: the layer keeps the glass away from the cat and
    /// draws only the pieces round it every frame, which with those kept make up the glass exactly, while the sign stays
    /// whole. Each frame must look as one drawn whole, and the layer must not be made anew for every step the cat takes.
    /// </summary>
    [Fact]
    public void AQuadOverWhatMovesIsKeptInPiecesThatMakeItUpExactly()
    {
        const int Steps = 60;
        var glass = new Rect((100, 300), (900, 1500));
        var (kept, whole) = (new DrawList(), new DrawList { KeepsStill = false });
        var picture = new KeptPicture();
        var (shows, made, cut, version) = (0, 0, 0, kept.StillVersion);
        for (var frame = 0; frame < Steps; frame++)
        {
            var scene = new List<Quad>
            {
                new(0, Screen, Uv, new Color(0.3f, 0.5f, 0.9f), Opaque: true),
                new(1, new Rect((200 + frame * 3, 600), (300 + frame * 3, 700)), Uv, Color.White),
                new(2, glass, new Rect((0.1f, 0.9f), (0.8f, 0.2f)), new Color(0.9f, 0.95f, 1), Alpha: 0.6f),
            };
            Draw(kept, scene, Sign);
            Draw(whole, scene, Sign);
            Assert.Equal(Paint(Quads(whole, 0, whole.Batches.Length)), Paint(picture.Over(kept)), Same);
            (shows, made, version) = (shows + (kept.StillBatches > 0 ? 1 : 0), made + (kept.StillVersion != version ? 1 : 0),
                kept.StillVersion);

            var panes = Quads(kept, 0, kept.Batches.Length).Where(quad => quad.Texture == Textures[2]).ToList();
            var (inLayer, drawn) = (Quads(kept, 0, kept.StillBatches).Count(quad => quad.Texture == Textures[2]), panes.Count);
            var sign = Quads(kept, 0, kept.Batches.Length).Single(quad => quad.Texture == Textures[3]);
            Assert.Equal(Sign.Select(corner => corner.Position), sign.Corners.Select(corner => corner.Position));
            if (inLayer == 0)
                continue;

            cut++;
            var bounds = panes.Select(pane => new Rect(pane.Corners[0].Position, pane.Corners[2].Position).Upright).ToList();
            Assert.True(drawn > inLayer, $"frame {frame}: the layer holds all {inLayer} pieces of the glass");
            Assert.All(bounds, piece => Assert.True(glass.Contains(piece), $"{piece} lies outside the glass"));
            Assert.Equal(glass.Area, bounds.Sum(piece => piece.Area), 1);
            for (var one = 0; one < bounds.Count; one++)
            {
                for (var other = one + 1; other < bounds.Count; other++)
                    Assert.False(bounds[one].Overlaps(bounds[other]), $"{bounds[one]} and {bounds[other]} overlap");
            }
        }

        Assert.True(cut > Steps / 2, $"the glass was cut in only {cut} frames");
        Assert.True(made < Steps / 6, $"the layer was made {made} times in {Steps} frames");
    }

    /// <summary>
    /// A pane drawn every frame, as it lies over a walking cat, and a card drawn after it, in the same square of the layer's
    /// grid as the pane's edge: the card is kept while it lies clear of the pane, by its edges if it is turned, and drawn
    /// over the picture when it overlaps the pane by a pixel, or comes within one.
    /// </summary>
    [Theory]
    [InlineData("beside the pane", true)]
    [InlineData("over the pane by a pixel", false)]
    [InlineData("half a pixel from the pane", false)]
    [InlineData("turned, its bounds over the pane's corner but its edges clear", true)]
    [InlineData("turned, its edge over the pane's corner", false)]
    public void AQuadBesideWhatIsDrawnEveryFrameIsKept(string card, bool kept)
    {
        var (list, whole, picture) = (new DrawList(), new DrawList { KeepsStill = false }, new KeptPicture());
        var pane = new Rect((190, 200), (250, 260));
        var diamond = card switch
        {
            "turned, its bounds over the pane's corner but its edges clear" => Diamond((285, 295), 40),
            "turned, its edge over the pane's corner" => Diamond((265, 275), 40),
            _ => null,
        };
        var cardAt = card switch
        {
            "beside the pane" => 253f,
            "over the pane by a pixel" => 249f,
            _ => 250.5f,
        };

        var held = false;
        for (var frame = 0; frame < 10; frame++)
        {
            // The cat stays far enough from the card that the room the layer leaves round what moves does not reach it.
            List<Quad> scene =
            [
                new(0, Screen, Uv, new Color(0.3f, 0.5f, 0.9f)),
                new(1, new Rect((192 + frame % 3, 210), (212 + frame % 3, 230)), Uv, Color.White),
                new(2, pane, Uv, new Color(0.9f, 0.8f, 0.7f), Alpha: 0.7f),
            ];
            if (diamond is null)
                scene.Add(new Quad(3, new Rect((cardAt, 200), (300, 260)), Uv, new Color(0.5f, 0.4f, 0.3f), Alpha: 0.8f));
            Draw(list, scene, diamond);
            Draw(whole, scene, diamond);
            Assert.Equal(Paint(Quads(whole, 0, whole.Batches.Length)), Paint(picture.Over(list)), Same);
            held = Quads(list, 0, list.StillBatches).Any(quad => quad.Texture == Textures[3]);
        }

        Assert.Equal(kept, held);
    }

    private static Vertex[] Diamond(Vec2 center, float reach) =>
        SignAt(center - (0, reach), new Vec2(reach, reach), new Vec2(-reach, reach));

    /// <summary>
    /// Glass kept in pieces round a walking cat, with an opaque panel sliding over both: what the panel leaves of the pieces
    /// round the cat changes as it goes, while the glass stays as it was, and each frame must look as one drawn whole.
    /// </summary>
    [Fact]
    public void AQuadKeptInPiecesUnderAPanelThatSlidesOverItLooksAsDrawnWhole()
    {
        const int Steps = 60;
        var (list, whole, picture) = (new DrawList(), new DrawList { KeepsStill = false }, new KeptPicture());
        var cut = 0;
        for (var frame = 0; frame < Steps; frame++)
        {
            List<Quad> scene =
            [
                new(0, Screen, Uv, new Color(0.3f, 0.5f, 0.9f)),
                new(1, new Rect((200 + frame * 2, 600), (300 + frame * 2, 700)), Uv, Color.White),
                new(2, new Rect((100, 300), (900, 1500)), new Rect((0.1f, 0.9f), (0.8f, 0.2f)), new Color(0.9f, 0.95f, 1),
                    Alpha: 0.6f),
                new(3, new Rect((100 + frame * 5, 560), (420 + frame * 5, 820)), Uv, Color.White, Opaque: true),
            ];
            Draw(list, scene);
            Draw(whole, scene);
            Assert.Equal(Paint(Quads(whole, 0, whole.Batches.Length)), Paint(picture.Over(list)), Same);
            cut += Quads(list, 0, list.StillBatches).Any(quad => quad.Texture == Textures[2])
                && Quads(list, list.StillBatches, list.Batches.Length).Any(quad => quad.Texture == Textures[2]) ? 1 : 0;
        }

        Assert.True(cut > Steps / 3, $"the glass was kept in pieces in only {cut} frames");
    }

    /// <summary>
    /// A stack of cards from two pages in turn, each over the one before, which stands still, and a row of cats from the
    /// same pages that walk: drawn whole, the cats share the cards' batches; kept whole, the layer would take a batch for
    /// each card and the cats, drawn over its picture, a batch each more, too many for a frame. The layer gives up its last
    /// cards, which are drawn over the picture with the cats; each frame must look as one drawn whole, and the layer must
    /// not be made anew over and over for what it gave up.
    /// </summary>
    [Fact]
    public void ALayerOfTooManyBatchesGivesUpItsLastQuads()
    {
        const int Cards = 24, Cats = 12, MostBatches = 30;
        var (list, whole, picture) = (new DrawList(), new DrawList { KeepsStill = false }, new KeptPicture());
        var (shows, made, version, given) = (0, 0, list.StillVersion, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var scene = Enumerable.Range(0, Cards).Select(card => new Quad(1 + card % 2,
                new Rect((100 + card * 12, 100 + card * 12), (500 + card * 12, 500 + card * 12)), Uv,
                new Color(0.3f + card / 40f, 0.6f, 0.9f - card / 40f), Alpha: 0.8f)).ToList();
            scene.AddRange(Enumerable.Range(0, Cats).Select(cat => new Quad(1 + cat % 2,
                new Rect((500 + frame * 3 + cat * 9, 900 + cat * 9), (600 + frame * 3 + cat * 9, 1000 + cat * 9)), Uv,
                new Color(0.9f, 0.5f, 0.2f + cat / 20f), Alpha: 0.7f)));
            Draw(list, scene);
            Draw(whole, scene);
            Assert.Equal(Paint(Quads(whole, 0, whole.Batches.Length)), Paint(picture.Over(list)), Same);
            Assert.InRange(list.Batches.Length, 1, MostBatches);
            if (list.StillBatches == 0)
                continue;

            (shows, made, version) = (shows + 1, made + (list.StillVersion != version ? 1 : 0), list.StillVersion);
            given = Cards - Quads(list, 0, list.StillBatches).Count;
            Assert.Equal(Cats + given, Quads(list, list.StillBatches, list.Batches.Length).Count);
        }

        Assert.True(shows > Frames / 2, $"the layer was kept in only {shows} frames");
        Assert.InRange(given, 1, Cards - 1);
        Assert.True(made <= 2, $"the layer was made {made} times in {Frames} frames");
    }

    /// <summary>
    /// A sky and a wall kept, with a cat walking over them, and then an opaque window with a card on it opening over nearly
    /// all of that between two drawn frames. What the layer shows is mostly hidden now, so it is made anew for the window
    /// within a few frames, rather than kept beneath it while the window is drawn every frame; each frame looks as one drawn
    /// whole.
    /// </summary>
    [Fact]
    public void AWindowOpeningOverTheKeptPictureIsSoonKept()
    {
        const int Opens = 20, Settles = 6;
        var (list, whole, picture) = (new DrawList(), new DrawList { KeepsStill = false }, new KeptPicture());
        for (var frame = 0; frame < Opens + Settles + 10; frame++)
        {
            List<Quad> scene =
            [
                new(0, Screen, Uv, new Color(0.3f, 0.5f, 0.9f), Opaque: true),
                new(1, new Rect((100, 300), (900, 1500)), new Rect((0.1f, 0.8f), (0.6f, 0.2f)), new Color(0.9f, 0.8f, 0.7f), Alpha: 0.5f),
                new(2, new Rect((120 + frame * 7, 1000), (220 + frame * 7, 1100)), Uv, Color.White),
            ];
            if (frame >= Opens)
            {
                scene.Add(new Quad(3, new Rect((60, 250), (1020, 1650)), Uv, Color.White, Opaque: true));
                scene.Add(new Quad(3, new Rect((200, 600), (800, 900)), new Rect((0, 0.5f), (0.5f, 0)), new Color(0.5f, 0.4f, 0.3f), Alpha: 0.8f));
            }

            Draw(list, scene);
            Draw(whole, scene);
            Assert.Equal(Paint(Quads(whole, 0, whole.Batches.Length)), Paint(picture.Over(list)), Same);
            if (frame == Opens - 1)
                Assert.True(list.StillBatches > 0, "the sky and the wall are not kept");
            if (frame >= Opens + Settles)
            {
                var drawn = Quads(list, list.StillBatches, list.Batches.Length).Count(quad => quad.Texture == Textures[3]);
                Assert.True(drawn == 0 && list.StillBatches > 0, $"{frame - Opens} frames after it opened, {drawn} quads of the window are drawn every frame");
            }
        }
    }

    /// <summary>A sign turned a little, over the glass and the cat's way.</summary>
    private static readonly Vertex[] Sign = SignAt(new Vec2(330, 580), new Vec2(140, 20), new Vec2(-20, 140));

    private static Vertex[] SignAt(Vec2 at, Vec2 across, Vec2 up)
    {
        var color = new Color(0.5f, 0.4f, 0.3f, 0.8f);
        return [new(at, color, Uv.Min), new(at + across, color, (Uv.Max.X, Uv.Min.Y)),
            new(at + across + up, color, Uv.Max), new(at + up, color, (Uv.Min.X, Uv.Max.Y))];
    }

    /// <summary>
    /// Crowds of quads from a few pages and clips, some turned, some opaque, some moving each frame, packed close: however
    /// they are batched and kept, each frame must look as its quads drawn one by one in the order given.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ACrowdLooksAsItsQuadsDrawnInOrder(int seed)
    {
        var random = new Random(seed);
        var clips = new[] { Screen, new Rect((100, 100), (500, 520)), new Rect((260, 0), (700, 400)) };
        var crowd = Enumerable.Range(0, 60).Select(_ => (
            Page: random.Next(3), Clip: clips[random.Next(clips.Length)],
            At: new Vec2(random.Next(0, 600), random.Next(0, 600)), Size: new Vec2(random.Next(8, 160), random.Next(8, 160)),
            Turn: random.Next(4) == 0 ? random.NextSingle() * 3 : 0, Opaque: random.Next(5) == 0,
            Moves: random.Next(4) == 0, Alpha: random.Next(2) == 0 ? 1 : 0.6f)).ToArray();
        var (list, picture) = (new DrawList(), new KeptPicture());
        var shows = 0;
        for (var frame = 0; frame < Frames / 2; frame++)
        {
            list.Begin();
            list.Background = new Color(0.1f, 0.1f, 0.1f);
            var sky = Quads(SkyAlone, 0, 1)[0];
            list.Add(sky.Texture, sky.Corners[0], sky.Corners[1], sky.Corners[2], sky.Corners[3]);
            var given = new List<(Texture Texture, Rect Clip, Vertex[] Corners)> { sky };
            foreach (var quad in crowd)
            {
                var at = quad.At + (quad.Moves ? new Vec2(frame * 3 % 40, frame % 7) : Vec2.Zero);
                var texture = Textures[quad.Page];
                var (straight, color) = (new Color(0.8f, 0.5f, 0.3f, quad.Alpha),
                    new Color(0.8f * quad.Alpha, 0.5f * quad.Alpha, 0.3f * quad.Alpha, quad.Alpha));
                list.Clip = quad.Clip;
                Vertex[] corners;
                if (quad.Turn == 0)
                {
                    var rect = new Rect(at, at + quad.Size);
                    corners = [new(rect.Min, color, Uv.Min), new((rect.Max.X, rect.Min.Y), color, (Uv.Max.X, Uv.Min.Y)),
                        new(rect.Max, color, Uv.Max), new((rect.Min.X, rect.Max.Y), color, (Uv.Min.X, Uv.Max.Y))];
                    if (quad.Opaque && quad.Alpha == 1)
                        list.Add(new Picture("opaque", texture, Uv, Vec2.One) { Opaque = new Rect(Vec2.Zero, Vec2.One) }, rect, Uv,
                            straight, straight);
                    else
                        list.Add(texture, rect, Uv, straight, straight);
                }
                else
                {
                    var (across, up) = (new Vec2(MathF.Cos(quad.Turn), MathF.Sin(quad.Turn)) * quad.Size.X,
                        new Vec2(-MathF.Sin(quad.Turn), MathF.Cos(quad.Turn)) * quad.Size.Y);
                    corners = [new(at, color, Uv.Min), new(at + across, color, (Uv.Max.X, Uv.Min.Y)),
                        new(at + across + up, color, Uv.Max), new(at + up, color, (Uv.Min.X, Uv.Max.Y))];
                    list.Add(texture, corners[0] with { Color = straight }, corners[1] with { Color = straight },
                        corners[2] with { Color = straight }, corners[3] with { Color = straight });
                }

                given.Add((texture, quad.Clip, corners));
            }

            list.End();
            shows += list.StillBatches > 0 ? 1 : 0;
            Assert.Equal(Paint(given, Crowded), Paint(picture.Over(list), Crowded), Same);
        }

        Assert.True(shows > 0, "the crowd never kept a layer");
    }

    /// <summary>Where the crowd stands, and all that a picture of it needs to show.</summary>
    private static readonly Rect Crowded = new(Vec2.Zero, (810, 810));

    private static readonly DrawList SkyAlone = Sky();

    private static DrawList Sky()
    {
        var list = new DrawList { KeepsStill = false };
        list.Begin();
        list.Add(Textures[3], Screen, Uv, new Color(0.3f, 0.5f, 0.9f), new Color(0.3f, 0.5f, 0.9f));
        list.End();
        return list;
    }

    /// <summary>A sky, a wall with a machine and its glow, a clipped card and a caption, with a cat that walks each frame.</summary>
    private static List<Quad> Scene(int frame, string change)
    {
        var wall = new Quad(1, new Rect((100, 300), (900, 1500)), new Rect((0.1f, 0.8f), (0.6f, 0.2f)), new Color(0.9f, 0.8f, 0.7f));
        var machine = new Quad(2, new Rect((200, 400), (500, 800)), Uv, Color.White, Alpha: 0.8f);
        List<Quad> scene =
        [
            new(0, Screen, Uv, new Color(0.3f, 0.5f, 0.9f), Opaque: true),
            wall,
            machine,
            machine with { Rect = new Rect((250, 450), (450, 750)), Bottom = new Color(0.2f, 0.1f, 0, 0.5f), Additive = true },
            new(3, new Rect((550, 150), (950, 700)), Uv, Color.White, Clip: new Rect((600, 200), (1000, 900))),
            new(1, new Rect((120 + frame * 7, 1000), (220 + frame * 7, 1100)), Uv, Color.White),
            new(2, new Rect((300, 1200), (700, 1260)), new Rect((0, 0.1f), (0.9f, 0)), Color.Black),
        ];
        var (at, changed) = change switch
        {
            "tinted" => (2, machine with { Bottom = new Color(1, 0.9f, 0.9f) }),
            "faded" => (2, machine with { Alpha = 0.7f }),
            "made to add light" => (2, machine with { Additive = true }),
            "another picture in the same place" => (2, machine with { Uv = new Rect((0, 0.5f), (0.5f, 0)) }),
            "the same picture from another page" => (2, machine with { Page = 3 }),
            "clipped tighter" => (4, scene[4] with { Clip = new Rect((600, 200), (800, 900)) }),
            _ => (-1, default),
        };
        if (at >= 0)
            scene[at] = changed;

        switch (change)
        {
            case "drawn after the one above it":
                (scene[2], scene[3]) = (scene[3], scene[2]);
                break;
            case "gone":
                scene.RemoveAt(3);
                break;
            case "moved a pixel":
                scene[1] = wall with { Rect = wall.Rect.Shift((1, 0)) };
                break;
            case "under a new opaque panel":
                scene.Insert(5, new Quad(0, new Rect((150, 350), (850, 1300)), Uv, Color.White, Opaque: true));
                break;
            case "under a new one beneath the wall":
                scene.Insert(1, new Quad(3, new Rect((50, 250), (400, 600)), Uv, Color.White));
                break;
        }

        return scene;
    }

    private static void Draw(DrawList list, List<Quad> scene, Vertex[]? turned = null)
    {
        list.Begin();
        list.Background = new Color(0.1f, 0.1f, 0.1f);
        foreach (var quad in scene)
        {
            (list.Clip, list.Alpha, list.Additive) = (quad.Clip ?? Screen, quad.Alpha, quad.Additive);
            var texture = Textures[quad.Page];
            if (quad.Opaque)
                list.Add(new Picture("opaque", texture, quad.Uv, Vec2.One) { Opaque = new Rect(Vec2.Zero, Vec2.One) }, quad.Rect,
                    quad.Uv, quad.Bottom, quad.Bottom);
            else
                list.Add(texture, quad.Rect, quad.Uv, quad.Bottom, quad.Bottom);
        }

        (list.Clip, list.Alpha, list.Additive) = (Screen, 1, false);
        if (turned is not null)
            list.Add(Textures[3], turned[0], turned[1], turned[2], turned[3]);

        list.End();
    }

    /// <summary>The quads of some batches, each with its texture, its clip and its corners.</summary>
    private static List<(Texture Texture, Rect Clip, Vertex[] Corners)> Quads(DrawList list, int first, int end)
    {
        var quads = new List<(Texture, Rect, Vertex[])>();
        foreach (var batch in list.Batches[first..end])
        {
            for (var index = batch.FirstIndex; index < batch.FirstIndex + batch.IndexCount; index += 6)
                quads.Add((batch.Texture, batch.Clip, list.Vertices.Slice(list.Indices[index], 4).ToArray()));
        }

        return quads;
    }

    /// <summary>
    /// The colours at a grid of points, each quad blended over those before it as a renderer does. Every page shows its own
    /// pattern, so that a quad drawn from another page or another part of one looks different.
    /// </summary>
    private static Color[] Paint(List<(Texture Texture, Rect Clip, Vertex[] Corners)> quads, Rect? area = null)
    {
        const int Step = 15;
        var (columns, rows) = ((int)(area ?? Screen).Width / Step, (int)(area ?? Screen).Height / Step);
        var colors = new Color[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var point = (area ?? Screen).Min + new Vec2(column * Step + 0.37f, row * Step + 0.61f);
                var color = new Color(0.1f, 0.1f, 0.1f);
                foreach (var (texture, clip, corners) in quads)
                {
                    if (clip.Contains(new Rect(point, point))
                        && (At(point, corners[0], corners[1], corners[2]) ?? At(point, corners[0], corners[2], corners[3])) is { } drawn)
                    {
                        var page = Array.IndexOf(Textures, texture);
                        var texel = new Color(drawn.Uv.X, drawn.Uv.Y, page / 4f);
                        var source = texel * drawn.Color;
                        color = new Color(source.R + color.R * (1 - source.A), source.G + color.G * (1 - source.A),
                            source.B + color.B * (1 - source.A), 1);
                    }
                }

                colors[row * columns + column] = color;
            }
        }

        return colors;
    }

    /// <summary>The colour and texture coordinates of a triangle at a point, if the point lies inside it.</summary>
    private static Vertex? At(Vec2 point, Vertex a, Vertex b, Vertex c)
    {
        var area = Vec2.Cross(b.Position - a.Position, c.Position - a.Position);
        if (area == 0)
            return null;
        var (u, v) = (Vec2.Cross(point - a.Position, c.Position - a.Position) / area,
            Vec2.Cross(b.Position - a.Position, point - a.Position) / area);
        if (u < 0 || v < 0 || u + v > 1)
            return null;
        var color = new Color(
            a.Color.R + (b.Color.R - a.Color.R) * u + (c.Color.R - a.Color.R) * v,
            a.Color.G + (b.Color.G - a.Color.G) * u + (c.Color.G - a.Color.G) * v,
            a.Color.B + (b.Color.B - a.Color.B) * u + (c.Color.B - a.Color.B) * v,
            a.Color.A + (b.Color.A - a.Color.A) * u + (c.Color.A - a.Color.A) * v);
        return new Vertex(point, color, a.Uv + (b.Uv - a.Uv) * u + (c.Uv - a.Uv) * v);
    }

    private static readonly IEqualityComparer<Color> Same = EqualityComparer<Color>.Create((x, y) =>
        MathF.Abs(x.R - y.R) + MathF.Abs(x.G - y.G) + MathF.Abs(x.B - y.B) < 1e-3f);

    private readonly record struct Quad(int Page, Rect Rect, Rect Uv, Color Bottom, float Alpha = 1, bool Additive = false,
        Rect? Clip = null, bool Opaque = false);

    /// <summary>What a renderer keeps: the still batches' quads as drawn when the layer last changed.</summary>
    private sealed class KeptPicture
    {
        private List<(Texture, Rect, Vertex[])> _quads = [];
        private long _version = -1;

        public List<(Texture Texture, Rect Clip, Vertex[] Corners)> Over(DrawList list)
        {
            if (list.StillBatches > 0 && list.StillVersion != _version)
                (_quads, _version) = (Quads(list, 0, list.StillBatches), list.StillVersion);
            var kept = list.StillBatches > 0 ? _quads : [];
            return [.. kept, .. Quads(list, list.StillBatches, list.Batches.Length)];
        }
    }
}
