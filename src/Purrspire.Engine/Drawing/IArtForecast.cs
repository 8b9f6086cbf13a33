namespace Purrspire.Engine;

/// <summary>
/// Makes art ready over the frames before it is drawn, such as a renderer that puts textures on the graphics card. A stage
/// that has none, as in tests, foresees nothing.
/// </summary>
public interface IArtForecast
{
    /// <summary>A picture that will soon be drawn: its quads tell which textures it needs, and at what size.</summary>
    void Expect(DrawList list);
}

/// <summary>The list that a stage foresees into, kept so that a forecast allocates nothing after the first.</summary>
internal sealed class Foresight
{
    public DrawList List { get; } = new() { KeepsStill = false };
}
