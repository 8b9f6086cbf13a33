namespace Purrspire.Engine;

/// <summary>The current stage's art, by name.</summary>
public static class Art
{
    /// <summary>A picture that the code relies on; a missing one is a bug and throws.</summary>
    public static Picture Picture(string name) =>
        TryPicture(name) ?? throw new InvalidOperationException($"There is no picture \"{name}\".");

    public static Picture? TryPicture(string name) =>
        (Stage.Current.Find<IArtSource>() ?? ContentStore.Current).FindPicture(name);

    /// <summary>A rig that the code relies on; a missing one is a bug and throws.</summary>
    public static RigData Rig(string name) => TryRig(name) ?? throw new InvalidOperationException($"There is no rig \"{name}\".");

    public static RigData? TryRig(string name) => ContentStore.Current.Rigs.GetValueOrDefault(name);
}
