namespace Purrspire.Engine;

/// <summary>Where text sits in its box.</summary>
public enum TextAlign
{
    // Three rows of three: a label works out the side and the height from this order.
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}
