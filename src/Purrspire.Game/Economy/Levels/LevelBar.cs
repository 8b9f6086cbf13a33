/*
 * Builds a bar with one fill for each given name, and sets a fill's width from a share between 0
 * and 1.
 */
namespace Purrspire.Game.Economy;

/// <summary>The wide popularity bar of the level windows.</summary>
internal static class LevelBar
{
    private const float BaseWidth = 90;
    private const float MaxWidth = 776;
    private const float Height = 56;

    public static Node Build(string name, params string[] fillNames) => Kit.Pill(name, (MaxWidth + 24, Height + 24))
        .AddRange(fillNames.Select(fill => Hud.BarFill(fill, Height).At(-MaxWidth / 2, 0)))
        .Add(Kit.Icon("ImgHeart", "task_popularity", 124).At(-MaxWidth / 2, 0));

    /// <summary>
    /// A share of 0 still leaves 90; 0.5 gives (90 + 776) / 2 = 433.
    /// </summary>
    public static void Fill(Node fill, float share) => fill.Sized(float.Lerp(BaseWidth, MaxWidth, share), Height);
}
