namespace Purrspire.Engine;

/// <summary>A component that can make every <see cref="Button"/> under its node ignore the player for a while.</summary>
public interface IClickGate
{
    bool AllowsClicks { get; }
}
