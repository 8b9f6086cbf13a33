/*
 * Checks that a viewpoint which is not on yet can have its coming view drawn for a forecast while
 * the camera stays put. The test calls Foresee first with no forecast provided and then with one,
 * which records each list it is handed, and finally draws the stage to see that the ordinary frame
 * is unchanged.
 */
namespace Purrspire.Engine.Tests;

public sealed class ForesightTests : StageTest
{
    private sealed class Forecast : IArtForecast
    {
        public List<(string[] Textures, Rect Bounds)> Lists { get; } = [];

        /// <summary>
        /// Notes names and bounds during the call, so the test does not rely on the list
        /// afterwards.
        /// </summary>
        public void Expect(DrawList list)
        {
            var corners = list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
            var bounds = new Rect(corners.Aggregate(Vec2.Min), corners.Aggregate(Vec2.Max));
            Lists.Add(([.. list.Batches.ToArray().Select(batch => batch.Texture.Name)], bounds));
        }
    }

    private static Node Square(string texture) =>
        new Node(texture).With(new Sprite(new Picture(texture, new Texture(texture, 1, 1), Picture.Solid.Uv, (200, 200))));

    private static string[] DrawCalls(Stage stage)
    {
        var list = new DrawList();
        stage.Draw(list);
        return [.. list.Batches.ToArray().Select(batch => batch.Texture.Name)];
    }

    [Fact]
    public void AViewpointNotYetOnForeseesWhatItWouldShowWhileTheCameraLooksOnWhereItDid()
    {
        Place(Square("here"));
        var there = Place(Square("there").At(50, 0));
        Place(Canvas.Create("Ui", Square("hud")));
        Place(new Node("Camera").With(new Viewpoint()));
        var coming = Place(new Node("Coming").With(new Viewpoint { Follow = there, Size = Camera.NaturalSize * 2 })).Hidden();

        // With nobody to tell, nothing is drawn for it.
        coming.Get<Viewpoint>().Foresee();

        var forecast = new Forecast();
        Stage.Provide<IArtForecast>(forecast);
        coming.Get<Viewpoint>().Foresee();

        var (textures, bounds) = Assert.Single(forecast.Lists);
        // The first square lies 50 units from this view's middle, far outside it, and the canvas
        // is not part of what is foreseen.
        Assert.Equal(["there"], textures);
        // Zoomed out twice over, the square of 200 pixels covers 100 in the middle of the screen.
        AssertNear(Canvas.Screen.Center - (50, 50), bounds.Min);
        AssertNear(Canvas.Screen.Center + (50, 50), bounds.Max);
        Assert.Equal(Vec2.Zero, Camera.Main.Center);
        Assert.Equal(["here", "hud"], DrawCalls(Stage));
    }
}
