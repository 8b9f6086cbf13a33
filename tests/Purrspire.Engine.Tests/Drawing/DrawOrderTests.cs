namespace Purrspire.Engine.Tests;

public sealed class DrawOrderTests : StageTest
{
    private readonly Dictionary<string, Texture> _textures = [];

    private Node Square(string texture, float side = 200, bool opaque = false)
    {
        _textures.TryAdd(texture, new Texture(texture, 1, 1));
        var picture = new Picture(texture, _textures[texture], Picture.Solid.Uv, (side, side))
        {
            Opaque = opaque ? new Rect(Vec2.Zero, Vec2.One) : default,
        };
        return new Node(texture).With(new Sprite(picture));
    }

    private string DrawCalls()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return string.Join(' ', list.Batches.ToArray().Select(batch => batch.Texture.Name));
    }

    [Fact]
    public void TheWorldSortsByHeightAndAMountedCatStandsBetweenItsMachinesLayers()
    {
        var cat = Square("cat").Add(Square("bar").With(new SortGroup(order: 1))).With(new SortGroup());
        Place(Canvas.Create("Ui", Square("hud")));
        Place(Square("near").At(0, -0.5f).With(new SortGroup()));
        Place(new Node("Machine", Square("back"), new Node("Holder", cat).At(0, 0.5f), Square("front")).With(new SortGroup()));
        Place(Square("floor"));
        Place(Square("unseen").At(50, 0));
        Assert.Equal("floor cat back front near bar hud", DrawCalls());

        cat.Get<SortGroup>().Enabled = false;
        Assert.Equal("floor back cat front near bar hud", DrawCalls());
    }

    [Fact]
    public void QuadsShareADrawCallUnlessThatWouldChangeThePicture()
    {
        var canvas = Place(Canvas.Create("Ui",
            Square("button").Add(Square("text")), Square("button").Add(Square("text")).At(0, 400)));
        Assert.Equal("button text", DrawCalls());

        canvas.Add(Square("button").At(50, 50));
        Assert.Equal("button text button", DrawCalls());
    }

    [Fact]
    public void WhatAClipCutsNothingOfSharesTheDrawCallsOutsideIt()
    {
        var list = new Node("List", Square("card"), Square("text").At(0, 150)) { Size = (600, 600), ClipsChildren = true };
        Place(Canvas.Create("Ui", Square("card").At(0, -400), list, Square("text").At(0, -400)));
        Assert.Equal("card text", DrawCalls());

        list.Find("card").At(0, 250);
        Assert.Equal("card card text", DrawCalls());
    }

    [Fact]
    public void WhatAnOpaqueQuadWhollyCoversIsLeftOut()
    {
        var panel = Square("panel", 600, opaque: true).At(0, 0);
        var canvas = Place(Canvas.Create("Ui", Square("map"), Square("edge").At(250, 0), panel, Square("card")));
        Assert.Equal("edge panel card", DrawCalls());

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
        canvas.Add(Square("grey", 600).At(0, 0));
        Assert.Equal("edge panel card grey", DrawCalls());
    }

    [Fact]
    public void WhatOpaqueQuadsCoverTogetherIsLeftOutAndWhatTheyPartlyCoverIsCutDown()
    {
        _textures["map"] = new Texture("map", 1, 1);
        var map = new Node("map").With(new Sprite(new Picture("map", _textures["map"], new Rect(Vec2.Zero, Vec2.One), (800, 800))));
        var (left, right) = (Square("left", 400, opaque: true).At(-150, 0), Square("right", 400, opaque: true).At(150, 0));
        Place(Canvas.Create("Ui", map, Square("card", 300), left, right));

        // Neither panel covers the card, but the two together do, all but a margin round their edges.
        var list = new DrawList();
        Stage.Draw(list);
        Assert.Equal("map left right", string.Join(' ', list.Batches.ToArray().Select(batch => batch.Texture.Name)));
        var pieces = list.Batches[0];
        Assert.Equal(4, pieces.IndexCount / 6);

        var corners = Enumerable.Range(0, pieces.IndexCount).Select(index => list.Vertices[list.Indices[pieces.FirstIndex + index]]);
        var whole = corners.Aggregate(new Rect(corners.First().Position, corners.First().Position),
            (bounds, corner) => new Rect(Vec2.Min(bounds.Min, corner.Position), Vec2.Max(bounds.Max, corner.Position)));
        foreach (var corner in corners)
            AssertNear((corner.Position - whole.Min) * (1 / whole.Width, 1 / whole.Height), corner.Uv);

        var scale = whole.Width / 800;
        var drawn = Enumerable.Range(0, 4).Sum(quad =>
        {
            var quadCorners = corners.Skip(quad * 6).Take(3).Select(corner => corner.Position).ToArray();
            return MathF.Abs(Vec2.Cross(quadCorners[1] - quadCorners[0], quadCorners[2] - quadCorners[0]));
        });
        var margin = 8 * scale;
        Assert.Equal(whole.Width * whole.Height - (700 * scale - margin) * (400 * scale - margin), drawn, 1f);
    }

    [Fact]
    public void TheCameraLooksThroughTheViewpointEnabledLast()
    {
        Place(new Node("Map")).Attach<Viewpoint>();
        var room = Place(new Node("Room").At(100, 0)).Attach(new Viewpoint { Size = 4.8f });
        AssertNear((102.7f, 4.8f), Camera.Main.ScreenToWorld(Canvas.Screen.Max));

        room.Enabled = false;
        AssertNear((640, 960), Camera.Main.WorldToScreen((1, 0)));
    }
}
