namespace Purrspire.Dev;

/// <summary>The loading screens and the shell's windows.</summary>
internal sealed class FrameworkShots : ShotList
{
    public void HomeScene() => Snap(Start(options: new() { ThroughLoader = true, WaitUntilPlayable = false }), settle: 1.2f);
}
