namespace Purrspire.Engine;

/// <summary>One finger, or the left mouse button, as of this frame. Positions are screen positions in canvas pixels.</summary>
public readonly record struct Touch(long FingerId, TouchPhase Phase, Vec2 Position)
{
    /// <summary>The way travelled since the last frame.</summary>
    public Vec2 Delta { get; init; }

    /// <summary>Whether the finger has left the spot where it came down.</summary>
    public bool HasMoved { get; init; }

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
