namespace Purrspire.Dev.Monkey;

/// <summary>Tells a leak from a pool that fills: the lowest count of each spell goes on rising, past the slack.</summary>
internal sealed class Growth(string what, int slack)
{
    private const float SpellSeconds = 240;
    private const int MostRises = 5;

    private readonly List<int> _lows = [];

    public void Sample(double seconds, int count)
    {
        if (seconds < _lows.Count * SpellSeconds)
        {
            _lows[^1] = Math.Min(_lows[^1], count);
            return;
        }

        var recent = _lows.TakeLast(MostRises + 1).ToList();
        if (recent.Count > MostRises && recent.Zip(recent.Skip(1)).All(pair => pair.Second > pair.First + slack / MostRises))
            throw new DriverException($"The {what} keep growing: {string.Join(", ", _lows)}.");
        _lows.Add(count);
    }
}
