namespace Purrspire.Dev.Monkey;

/// <summary>
/// Tells a leak from a scene that fills: the lowest count of one part of it goes on rising, spell after spell, past the
/// slack. A window built the first time it opens, a machine bought or a pool that fills to the crowd each grow once, in
/// a part of their own; whereas what is left behind piles up in one place, over and over.
/// </summary>
internal sealed class Growth(string what, int slack)
{
    private const float SpellSeconds = 240;
    private const int MostRises = 5;

    private readonly List<Dictionary<string, int>> _lows = [];

    public void Sample(double seconds, int count) => Sample(seconds, new Dictionary<string, int> { [""] = count });

    /// <param name="counts">The count of each part. A part that is missing counts as none.</param>
    public void Sample(double seconds, IReadOnlyDictionary<string, int> counts)
    {
        if (seconds < _lows.Count * SpellSeconds)
        {
            // A part that appears during a spell was missing at its start, so its low stays none.
            var low = _lows[^1];
            foreach (var part in low.Keys)
                low[part] = Math.Min(low[part], counts.GetValueOrDefault(part));
            return;
        }

        if (_lows.Count > MostRises)
        {
            var recent = _lows[^(MostRises + 1)..];
            foreach (var part in recent[^1].Keys)
            {
                var lows = recent.Select(spell => spell.GetValueOrDefault(part)).ToList();
                if (lows.Zip(lows.Skip(1)).All(pair => pair.Second > pair.First + slack / MostRises))
                    throw new DriverException($"The {what} keep growing{(part == "" ? "" : $" in {part}")}: {Series(part)}.");
            }
        }

        _lows.Add(new Dictionary<string, int>(counts));
    }

    private string Series(string part) => string.Join(", ", _lows.Select(spell => spell.GetValueOrDefault(part)));
}
