namespace Purrspire.Game.Goals;

/// <summary>How wide the day's bar is. The chests stand at fixed marks, whatever points the table asks for them.</summary>
public static class ActivityBar
{
    /// <summary>The bar's round end, which is there from the first point.</summary>
    public const int BaseWidth = 30;

    private static ReadOnlySpan<int> Marks => [0, 112, 245, 380, 515, 650];

    public static int WidthAt(int phase) => BaseWidth + Marks[phase];

    public static int WidthFor(int points, IReadOnlyList<int> thresholds)
    {
        if (points <= 0)
            return 0;

        var reached = thresholds.TakeWhile(threshold => points >= threshold).Count();
        if (reached == thresholds.Count)
            return WidthAt(reached);

        var from = reached == 0 ? 0 : thresholds[reached - 1];
        return WidthAt(reached) + (points - from) * (Marks[reached + 1] - Marks[reached]) / (thresholds[reached] - from);
    }
}
