namespace Purrspire.Game.MiniGame;

/// <summary>The windows after a run: the podium, the rewards and the spare chips.</summary>
internal static class MiniGameResultLayout
{
    private const float RewardRowY = 130;

    /// <summary>Where a cat's feet go on the podium, by rank.</summary>
    private static readonly Vec2[] Steps = [(0, -40), (-290, -120), (290, -170)];

    public static Node Rank() => Kit.Form(nameof(MiniGameRankForm), Canvas.Screen.Size,
        Kit.CloseArea(),
        Kit.Rays("ImgRays", 1200).At(0, 60),
        Kit.Image("ImgPodium", "run_podium").At(0, -180),
        Rig.Create("SpineRival1", RunCast.Rivals[0].Rig, "stand1").Scaled(1.15f),
        Rig.Create("SpineRival2", RunCast.Rivals[1].Rig, "stand1").Scaled(1.15f),
        Rig.Create("SpineRole", RunCast.Runner).Scaled(1.5f),
        RunScenery.Confetti().At(0, 760),
        Kit.Ribbon("ImgBgTitle", "", tone: Tone.Gold).At(0, 500),
        Kit.Card("ImgDescBg", (860, 180), Pastel.Peach).At(0, -470),
        Kit.Text("TextDesc", "", (780, 150), 44).At(0, -470));

    /// <summary>Stands the player's cat on its step, and the rivals on the other two in the order of their finish.</summary>
    public static void FillPodium(Node content, int rank, int leadingRivalTag)
    {
        var hasWon = rank == 1;
        var runner = content.Find("SpineRole").At(Steps[rank - 1]).Get<Rig>();
        runner.Data = Art.Rig(hasWon ? RunCast.Champion : RunCast.Runner);
        runner.Play(rank < Steps.Length ? "show" : RunCast.Panting[0], loop: true);
        content.Find("ObjConfetti").Active = hasWon;

        int[] rivalTags = leadingRivalTag == 1 ? [1, 2] : [2, 1];
        foreach (var (tag, step) in rivalTags.Zip(Steps.Where((_, place) => place != rank - 1)))
            content.Find($"SpineRival{tag}").At(step);
    }

    public static Node Rewards() =>
        Kit.Celebration(nameof(MiniGameRewardForm), Caption.YouGot, RewardCells.Create(RewardRowY)).WithCheeringCat();

    public static Node Chips() => CelebrationLayouts.ChipChange(nameof(MiniCatChipChangeForm));
}
