namespace Purrspire.Game.Cats;

/// <summary>Pieces of layout that the cats' windows share.</summary>
internal static class CatPieces
{
    public const int MaxStars = 5;

    /// <summary>Gives a node a centred row of stars: "ImgStar1" and on, each with its "ImgLightStar".</summary>
    public static Node WithStars(this Node node, float step, float size) => node
        .AddRange(Enumerable.Range(1, MaxStars).Select(star =>
            Kit.Icon($"ImgStar{star}", "kit_star_empty", size).Add(Kit.Icon("ImgLightStar", "kit_star", size))))
        .With(new CatInfoStars(step));

    public static void ShowChip(this Node node, int chipId, string iconName, string labelName)
    {
        var chip = Reward.Item(chipId, 1);
        node.Find<Image>(iconName).Picture = chip.Icon;
        node.Find<Label>(labelName).Text = chip.Name;
    }
}
