namespace Purrspire.Engine;

/// <summary>The source of the local date and time.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
