namespace Purrspire.Engine;

/// <summary>How a change is paced.</summary>
public enum Ease
{
    /// <summary>The default: brisk, then settling.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>No change until the very end.</summary>
    Hold,
}
