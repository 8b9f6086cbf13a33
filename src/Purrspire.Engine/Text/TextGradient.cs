namespace Purrspire.Engine;

/// <summary>Colours that run from the top of a label's letters to their foot.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom)
{
    /// <summary>A third colour, halfway up.</summary>
    public Color? Middle { get; init; }

    /// <summary>Runs once over all the lines, instead of over each letter.</summary>
    public bool SpansText { get; init; }

    /// <summary>The colour at a height from 0, the foot, to 1.</summary>
    internal Color At(float height)
    {
        height = Math.Clamp(height, 0, 1);
        if (Middle is not { } middle)
            return Color.Lerp(Bottom, Top, height);
        return height < 0.5f ? Color.Lerp(Bottom, middle, height * 2) : Color.Lerp(middle, Top, height * 2 - 1);
    }
}
