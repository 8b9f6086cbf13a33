/*
 * Builds two reward summary windows through one helper, which puts the reward cells first and any
 * extra nodes after them inside a celebration, then slips a mascot in behind its ribbon. The
 * doubling window differs only in its name and its extra button.
 */
namespace Purrspire.Game.Economy;

/// <summary>The two reward summaries: up to seven cards under a ribbon.</summary>
internal static class GetRewardLayout
{
    private const float RowY = 110;

    public static Node Build() => Summary("GetRewardForm");

    public static Node BuildAdDouble() => Summary("GetRewardAdDoubleForm",
        Kit.VideoButton("BtnAdDouble", Caption.DoubleIt, Tone.Go, (480, 140)).At(0, -450).Add(
            Kit.Icon("ImgBadge", "kit_badge", 116).At(226, 60).Swaying(10).Add(Kit.Title("Text", "x2", (90, 60), 46))));

    private static Node Summary(string name, params ReadOnlySpan<Node> extras) =>
        Kit.Celebration(name, Caption.YouGot, [RewardCells.Create(RowY), .. extras]).WithCheeringCat();

    /// <summary>Puts the mascot behind a celebration's ribbon.</summary>
    public static Node WithCheeringCat(this Node celebration)
    {
        var ribbon = celebration.Find($"{Kit.Content}/ImgTitleBg");
        var cat = Kit.Image("ImgCat", "cheer_cat").At(ribbon.LocalPosition + (0, 166)).Swaying(3);
        cat.SetParent(ribbon.Parent!);
        // Taking the ribbon's own index puts the cat before it among their siblings, which needs
        // the shared parent set first.
        cat.SiblingIndex = ribbon.SiblingIndex;
        return celebration;
    }
}
