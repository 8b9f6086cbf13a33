namespace Purrspire.Dev.Lint;

/// <summary>One broken rule and the file, or the row of one, that breaks it.</summary>
public sealed record Breach(string Place, string Rule)
{
    public override string ToString() => $"{Place}: {Rule}";
}
