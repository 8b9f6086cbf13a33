namespace Purrspire.Game.Framework;

/// <summary>Shades its node's label from the top of the whole text to its bottom.</summary>
public sealed class TextGradient2 : Component
{
    public Color topColor { get; init; } = Color.White;
    public Color bottomColor { get; init; } = Color.Black;

    protected override void Awake() => Node.Get<Label>().Gradient = new TextGradient(topColor, bottomColor) { SpansText = true };
}
