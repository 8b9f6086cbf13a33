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
    public void TheCameraLooksThroughTheViewpointEnabledLast()
    {
        Place(new Node("Map")).Attach<Viewpoint>();
        var room = Place(new Node("Room").At(100, 0)).Attach(new Viewpoint { Size = 4.8f });
        AssertNear((102.7f, 4.8f), Camera.Main.ScreenToWorld(Canvas.Screen.Max));

        room.Enabled = false;
        AssertNear((640, 960), Camera.Main.WorldToScreen((1, 0)));
    }
}
