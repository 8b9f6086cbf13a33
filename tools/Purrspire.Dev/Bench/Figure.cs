namespace Purrspire.Dev;

/// <summary>One line of the benchmark, with the bound that it should keep, if any, and the scene it was worst in.</summary>
internal sealed record Figure(string Name, double Value, double AtMost = double.MaxValue, double AtLeast = 0, string? Scene = null)
{
    public bool MeetsAim => Value <= AtMost && Value >= AtLeast;

    public override string ToString() => $"{Name}: {Value:0.###}{(Scene is null ? "" : $" ({Scene})")}";
}
