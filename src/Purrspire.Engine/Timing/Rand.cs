namespace Purrspire.Engine;

/// <summary>The current stage's seeded source of chance.</summary>
public static class Rand
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to just under the top; an empty range gives the bottom.</summary>
    public static int Range(int min, int top) => top <= min ? min : Stage.Current.Random.Next(min, top);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
