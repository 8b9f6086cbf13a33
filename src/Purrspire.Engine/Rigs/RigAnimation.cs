/*
 * Writes one moment of a movement into a caller's pose, overwriting only the channels that have
 * tracks; Set replaces any earlier track of the same channel.
 */
namespace Purrspire.Engine;

/// <summary>A movement of a skeleton.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(float length) => Length = length;

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal List<RigTrack> Tracks { get; } = [];

    internal void Apply(Span<float> pose, float time)
    {
        // From the end on this is exactly 1, which ValueAt does not wrap to the first key; a zero
        // length at time 0 also gives 1, not 0/0.
        var progress = time < Length ? time / Length : 1;
        foreach (var track in Tracks)
            pose[track.Channel] = track.ValueAt(progress);
    }

    internal void Set(RigTrack track)
    {
        Tracks.RemoveAll(other => other.Channel == track.Channel);
        Tracks.Add(track);
    }
}
