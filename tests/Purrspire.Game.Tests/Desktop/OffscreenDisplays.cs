namespace Purrspire.Game.Tests;

/// <summary>
/// The tests that open the desktop's renderer in this process. SDL's video is not to be used from two threads at once: one
/// test's window closing while another's draws corrupted the native heap now and then. So they run one at a time, alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OffscreenDisplays
{
    public const string Name = "Offscreen displays";
}
