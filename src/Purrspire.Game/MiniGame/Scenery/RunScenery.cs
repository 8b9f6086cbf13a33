/*
 * Builds the node trees for the run's backdrop, its start and finish lines and the confetti. Build
 * stacks a still sky and the scrolling bands under one node, and the MiniRunBackGround attached to
 * it drives the bands. Each band gets its contents from a callback that SceneryBand.Create calls
 * once for each of its two panels.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>Race day in the park, from the sky to the flowers in front.</summary>
internal static class RunScenery
{
    private const float TrackBottom = -6.6f;

    /// <summary>
    /// One row for each panel of the crowd's band, indexed by the panel number 0 or 1, so there
    /// must be two rows. X is local to the panel.
    /// </summary>
    private static readonly (string Rig, string Clip, float X)[][] Crowd =
    [
        [("cat_pebble", "show", -4.2f), ("cat_tank", "show", -2.7f), ("cat_tempo", "act", 1.2f), ("cat_duchess", "stand1", 3.6f)],
        [("cat_popcorn", "show", -3.9f), ("cat_flyer", "act", -0.6f), ("cat_miso", "show", 2.4f), ("cat_plum", "show", 3.9f)],
    ];

    /// <summary>
    /// The last argument of each band is its share of the track's speed: the clouds at 0.03 barely
    /// move, the track at 1 sets the pace, and the flowers at 1.35 outrun it.
    /// </summary>
    public static Node Build() => new Node("ObjBackGroud",
        Kit.Image("SpriteSky", "run_sky", (1160, 900)).At(0, 5.3f),
        Band("run_clouds", 6.2f, 0.03f),
        Band("run_town", 2.6f, 0.12f),
        Band("run_trees", 1.6f, 0.4f),
        SceneryBand.Create("ObjCrowd", 0.8f, 1, panel => [.. Crowd[panel].Select(Spectator), Sprite.Create("run_hoarding")]),
        Band("run_track", -9.7f, 1),
        Band("run_flowers", -9.7f, 1.35f)).With(new MiniRunBackGround());

    public static Node StartLine() => Sprite.Create("run_start", "ObjStartLine").At(-0.6f, TrackBottom);

    public static Node FinishLine() => Sprite.Create("run_finish", "ObjFinishLine").At(0, TrackBottom).Add(Confetti().At(0, 13));

    public static Node Confetti() => new Node("ObjConfetti").With(new Particles(new ParticleStyle("run_confetti", "kit_sparkle")
    {
        Loop = true,
        Count = 50,
        Life = 2.4f,
        Area = (900, 300),
        Direction = (245, 295),
        Speed = (260, 460),
        Travel = Ease.Linear,
        Spin = (-360, 360),
        Scale = (0.4f, 0.8f),
        Colors = [Palette.Coral, Palette.Gold, Palette.Sky, Palette.Pink, Palette.Go],
    }));

    /// <summary>
    /// Both panels get the same picture, so the panel number is ignored.
    /// </summary>
    private static Node Band(string picture, float y, float rate) =>
        SceneryBand.Create(picture, y, rate, _ => [Sprite.Create(picture)]);

    private static Node Spectator((string Rig, string Clip, float X) cat, int index)
    {
        // Out of step with one another, and turned to watch the runner come.
        var spectator = Rig.Create("SpineCat", cat.Rig, cat.Clip).At(cat.X, 0.95f).Scaled(-0.85f, 0.85f);
        // The place in the row sets the pace: cats 0 to 3 play at 0.85, 0.98, 1.11 and 1.24 times
        // the normal speed.
        spectator.Get<Rig>().TimeScale = 0.85f + 0.13f * index;
        return spectator;
    }
}
