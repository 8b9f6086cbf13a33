namespace Purrspire.Game.Framework;

/// <summary>Sums of counts that stop at the largest or smallest value their type holds, where plain sums would wrap.</summary>
public static class Counts
{
    public static long Add(long count, long amount) => (long)Int128.Clamp((Int128)count + amount, long.MinValue, long.MaxValue);

    public static int Add(int count, long amount) => (int)Math.Clamp(Add((long)count, amount), int.MinValue, int.MaxValue);
}
