namespace Purrspire.Engine;

/// <summary>The keys of one channel of a pose. Times run from 0 to 1 over a cycle; an animation may hold several.</summary>
internal sealed record RigTrack(int Channel, RigTrack.Key[] Keys, float Cycles, float Delay)
{
    public float ValueAt(float progress)
    {
        var time = progress * Cycles - Delay;
        // The very end of an animation shows its last key, where a wrap would show the first.
        time -= progress < 1 ? MathF.Floor(time) : MathF.Ceiling(time) - 1;

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    public readonly record struct Key(float Time, float Value, Ease Ease);
}
