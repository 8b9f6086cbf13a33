/*
 * Builds one node per entry of MainMapPlan.AdPlaces under MainMapAdCatsParent, which takes the
 * children's order as the slot order for saved places.
 */
namespace Purrspire.Game.Cats;

/// <summary>The ad cats' places on the main map.</summary>
internal static class AdCatsLayout
{
    /// <summary>
    /// Applies to the cat alone: the bubble is its sibling, so mirroring the cat does not mirror
    /// the text.
    /// </summary>
    private const float CatScale = 0.7f;

    public static Node Build() => new Node("AdCats").AddRange(MainMapPlan.AdPlaces.Select(Place)).With(new MainMapAdCatsParent());

    // Each cat faces the middle of the street.
    private static Node Place(Vec2 position, int index) => new Node($"AdCatItem{index + 1}",
            new Node("SpineCat").With(new Rig(), new SortGroup()).Scaled(position.X > 0 ? -CatScale : CatScale, CatScale),
            Sprite.Create("package_bubble", "SpriteQiPaoBg").At(0, 1.7f)
                .With(new SortGroup(MainMapLayout.TipOrder)).Swaying(3).Add(
                Kit.Icon("SpriteQiPaoIcon", null, 62).At(-0.54f, 0.56f),
                Kit.Text("TextTime", "", (108, 44), 32).At(0.31f, 0.56f)))
        .At(position)
        .With(new Collider((1.5f, 2.7f), (0, 1.3f)), Animator.Showing(PopIn()), new MainMapAdCatItem());

    /// <summary>
    /// Grows from 0.4 to full size in 0.3 seconds, overshooting slightly on the way.
    /// </summary>
    private static Clip PopIn() => new Clip("PopIn", 0.3f).Scale("", (0, 0.4f), (0.3f, 1, Ease.OutBack));
}
