namespace Purrspire.Engine;

/// <summary>How a puff of particles looks and moves, in canvas pixels, seconds and anticlockwise degrees.</summary>
/// <param name="Pictures">The names of the pictures, which the particles take in turn.</param>
public sealed record ParticleStyle(params string[] Pictures)
{
    public int Count { get; init; } = 10;
    public float Life { get; init; } = 0.6f;

    /// <summary>A steady stream while the node is shown, in place of one burst for each play.</summary>
    public bool Loop { get; init; }

    /// <summary>The size of the box, around the node's origin, in which particles are born.</summary>
    public Vec2 Area { get; init; }

    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Speed { get; init; } = (150, 300);

    /// <summary>How the distance that the speed gives is covered: by default a burst that slows down.</summary>
    public Ease Travel { get; init; } = Ease.OutQuad;

    public Vec2 Gravity { get; init; }
    public (float Min, float Max) Spin { get; init; }
    public (float Min, float Max) Scale { get; init; } = (0.7f, 1);

    /// <summary>What the scale has been multiplied by at the end of a life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The tints, which the particles take in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
