namespace Purrspire.Engine;

/// <summary>A place from which to see the world. The <see cref="Camera"/> looks through the one enabled last.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = Camera.NaturalSize;

    /// <summary>The node at the centre of the view; the viewpoint's own when none is set.</summary>
    public Node? Follow { get; set; }

    /// <summary>
    /// Shows the stage's <see cref="IArtForecast"/>, if it has one, the world as this viewpoint would see it now, so that its
    /// art can be made ready before the viewpoint comes on. The camera goes on looking where it did.
    /// </summary>
    public void Foresee()
    {
        var stage = Stage.Current;
        if (stage.Find<IArtForecast>() is not { } forecast)
            return;

        var list = stage.Service<Foresight>().List;
        stage.Service<Painter>().PaintWorld(stage, Camera.ProjectionFrom((Follow ?? Node).Position, Size), list);
        forecast.Expect(list);
    }

    protected override void OnEnable() => Camera.Main.Viewpoints.Add(this);

    protected override void OnDisable() => Camera.Main.Viewpoints.Remove(this);
}
