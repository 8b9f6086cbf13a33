namespace Purrspire.Engine;

/// <summary>How an <see cref="Image"/> shows its fill amount.</summary>
public enum ImageFill
{
    /// <summary>Cut off on the right.</summary>
    Horizontal,

    /// <summary>Cut off at the top.</summary>
    Vertical,

    /// <summary>A slice of pie, clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>Drawn whole into a narrower rectangle, so that a sliced bar keeps its round end.</summary>
    Grow,
}
