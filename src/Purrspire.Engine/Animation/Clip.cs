/*
 * Gathers an animation through chained calls and works out each track's value at a given time. The
 * methods named for a property all go through Animate, which stores a path, a setter and keys,
 * while Event keeps the events sorted by time. An animator then passes what ValueAt returns to the
 * track's Apply. Add every track before the clip is played, because Play looks up one node per
 * track.
 */
namespace Purrspire.Engine;

/// <summary>
/// Keyframes for the nodes under an <see cref="Animator"/>, found by path ("" is its own node), and named events:
/// <c>new Clip("Pop", 0.2f).Scale("ObjContent", (0, 0.6f), (0.2f, 1, Ease.OutBack)).EventAtEnd("AfterPop")</c>.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    public string Name { get; } = name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip \"{name}\" has no length.");
    public bool Loops { get; } = loops;

    internal IReadOnlyList<Track> Tracks => _tracks;
    internal IReadOnlyList<(float Time, string Name)> Events => _events;

    /// <summary>
    /// The other axis is read from the node as the value is applied, so X and Y tracks on one path
    /// combine.
    /// </summary>
    public Clip X(string path, params Key[] keys) => Animate(path, (node, x) => node.At(x, node.LocalPosition.Y), keys);
    public Clip Y(string path, params Key[] keys) => Animate(path, (node, y) => node.At(node.LocalPosition.X, y), keys);
    public Clip Scale(string path, params Key[] keys) => Animate(path, (node, scale) => node.Scaled(scale), keys);
    public Clip ScaleX(string path, params Key[] keys) => Animate(path, (node, x) => node.Scaled(x, node.LocalScale.Y), keys);
    public Clip ScaleY(string path, params Key[] keys) => Animate(path, (node, y) => node.Scaled(node.LocalScale.X, y), keys);
    public Clip Rotation(string path, params Key[] keys) => Animate(path, (node, degrees) => node.Rotation = degrees, keys);
    public Clip Alpha(string path, params Key[] keys) => Animate(path, (node, alpha) => node.Alpha = alpha, keys);

    /// <summary>Switches a node on and off.</summary>
    public Clip Active(string path, params (float Time, bool On)[] keys) =>
        Animate(path, (node, on) => node.Active = on > 0, [.. keys.Select(key => new Key(key.Time, key.On ? 1 : 0, Ease.Hold))]);

    /// <summary>Keyframes for any other number of a node, in order of time.</summary>
    public Clip Animate(string path, Action<Node, float> apply, params Key[] keys)
    {
        _tracks.Add(new Track(path, apply, keys));
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        // Goes in after the last event that is not later, so events of equal time fire in the
        // order added. With none earlier, -1 + 1 puts it first. A time past the end is cut to the
        // length.
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, Length), eventName));
        return this;
    }

    public Clip EventAtEnd(string eventName) => Event(Length, eventName);

    internal sealed record Track(string Path, Action<Node, float> Apply, Key[] Keys)
    {
        public float ValueAt(float time)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
                next++;
            // Before the first key its value holds, and after the last key that one's does. A
            // track needs at least one key.
            if (next == 0 || next == Keys.Length)
                return Keys[Math.Max(next - 1, 0)].Value;

            // Here from.Time <= time < to.Time, so the divisor is above zero. The ease is that of
            // the key ahead: from (0, 0.6) to (0.2, 1), time 0.1 eases 0.5.
            var (from, to) = (Keys[next - 1], Keys[next]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
    }
}
