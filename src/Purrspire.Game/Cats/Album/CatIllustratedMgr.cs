namespace Purrspire.Game.Cats;

/// <summary>The look that the album's cells share: the later a cat comes in its group, the grander its card.</summary>
public sealed class CatIllustratedMgr : Singleton<CatIllustratedMgr>
{
    private static readonly Pastel[] CardColors = [Pastel.Mint, Pastel.Sky, Pastel.Lilac, Pastel.Gold];

    public IReadOnlyList<Picture> pStarBgSpriteArr { get; } =
        [.. Enumerable.Range(1, CardColors.Length).Select(index => Art.Picture($"album_stars_{index}"))];

    /// <param name="index">From 1; all past the last look share it.</param>
    public Picture GetStarBgSpriteByTag(int index) => pStarBgSpriteArr[LookOf(index)];

    public static Pastel CardColor(int index) => CardColors[LookOf(index)];

    private static int LookOf(int index) => Math.Clamp(index, 1, CardColors.Length) - 1;
}
