namespace Purrspire.Dev;

/// <summary>One line of the benchmark, with the bound that it should keep, if any.</summary>
internal sealed record Figure(string Name, double Value, double AtMost = double.MaxValue, double AtLeast = 0)
{
    public bool MeetsAim => Value <= AtMost && Value >= AtLeast;

    public override string ToString() => $"{Name}: {Value:0.###}";
}
