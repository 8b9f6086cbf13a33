/*
 * Builds the node trees of the loading screens and of the logo window. Poster makes the scenery
 * and the status line, and Bar is added after it where progress is shown. Other classes reach into
 * these trees by name: LoadingBar looks for "ImgProBg/ImgPro", and HomeScene finds the joggers and
 * plays their clip. A renamed or moved node must therefore be changed there too.
 */
namespace Purrspire.Game.Framework;

/// <summary>The loading screens. All are the same poster, so that one hands over to the next without a jump.</summary>
internal static class LoadingLayouts
{
    public const string Joggers = "ObjSpines";
    public const string JogInClip = "HomeSpineAnim";

    /// <summary>
    /// Town, field, trees and tower are placed from this height and move with it; the clouds,
    /// joggers and texts do not.
    /// </summary>
    private const float Horizon = -170;
    private const float BarScale = 1.5f;

    public static Node Home()
    {
        var screen = Canvas.Create(SceneNames.Home, [.. Poster(Caption.WarmingUp), Bar()]);
        // Brings the group from x -1000 to 0 in 0.9 seconds, so the cats end at the places that
        // Poster gives them.
        var jogIn = new Clip(JogInClip, 0.9f).X("", (0, -1000), (0.9f, 0, Ease.OutQuad));
        screen.Find(Joggers).With(new Animator(jogIn));
        return screen;
    }

    public static Node Reload() => Canvas.Create(SceneNames.Reload, [.. Poster(Caption.ChangingSigns), Bar()]);

    public static Node Cover() => Kit.Blocker(nameof(LoadInGameForm)).Add(Poster(Caption.OpeningDoors));

    public static Node CoverWithBar() => Kit.Blocker(nameof(LoadGameForm)).Add([.. Poster(Caption.ChalkingLanes), Bar()]);

    /// <summary>The name over the map and a button to begin, which the main scene leaves hidden.</summary>
    public static Node Logo() => Kit.Form(nameof(LogoForm), Canvas.Screen.Size,
        Kit.Rays("ImgRays", 1300).Faded(0.4f).At(0, 60),
        Sign().At(0, 480),
        Rig.Create("Host", "cat_biscuit", "stand1").Scaled(2.6f).At(0, -260),
        Kit.Button("BtnStart", Caption.OpenTheGym, Tone.Go, (520, 150)).At(0, -440)).Hidden();

    /// <summary>
    /// Listed from back to front, with new nodes on each call. The town's range gives blocks -2 to
    /// 1, so they lie at x -800, -400, 0 and 400 before the 0.8 scale. A negative x scale mirrors a
    /// picture, which lets one tree or cloud serve twice.
    /// </summary>
    private static Node[] Poster(Caption status) =>
    [
        Kit.Image("ImgSky", "loading_sky", (Canvas.Width + 200, 1400)).At(0, 300),
        Kit.Image("ImgRays", "kit_rays", (2000, 2000)).Faded(0.4f).At(0, 220),
        Sprite.Create("map_cloud").At(-400, 400),
        Sprite.Create("map_cloud_cat").At(410, 470),
        Sprite.Create("map_cloud").At(470, 240).Scaled(-0.6f, 0.6f),
        Sprite.Create("map_balloon").At(-430, 215).Scaled(0.7f),
        new Node("Town").At(0, Horizon - 90).Scaled(0.8f)
            .AddRange(Enumerable.Range(-2, 4).Select(block => Sprite.Create("map_town").At(block * 400, 0))),
        Sprite.Create("loading_field").At(0, Horizon),
        Sprite.Create("map_tree").At(-450, Horizon - 90).Scaled(0.9f),
        Sprite.Create("map_tree").At(460, Horizon - 90).Scaled(-0.8f, 0.8f),
        Sprite.Create("loading_tower").At(0, Horizon - 55).Scaled(0.92f),
        Sign().At(0, 770),
        new Node(Joggers,
            Jogger("cat_domino", 1.15f, 1.1f).At(-195, -440),
            Jogger("cat_tank", 1.25f, 1.3f).At(-405, -550),
            Jogger("cat_pebble", 1.3f, 0.9f).At(45, -590),
            Jogger("cat_biscuit", 1.6f, 1).At(330, -590)),
        Kit.Title("TextStatus", status, (900, 70), 46).At(0, -850),
    ];

    /// <summary>
    /// Shared by the poster and the logo window, so a change here shows in both.
    /// </summary>
    private static Node Sign() => Sprite.Create("loading_logo", "ImgLogo").Add(
        Kit.Figure("TextTitle", Caption.GameTitle, (720, 170), 140).At(0, 14),
        Kit.Tag("ImgTagline", Caption.GameTagline, (460, 76)).At(0, -116));

    // Each at a pace of its own, or they would run in step like soldiers.
    private static Node Jogger(string cat, float scale, float pace)
    {
        var jogger = Rig.Create(cat, cat, "pao01").Scaled(scale);
        jogger.Get<Rig>().TimeScale = pace;
        return jogger;
    }

    /// <summary>
    /// The fill is pivoted on its left edge, so it grows to the right only, and the fish, anchored
    /// to its right end, rides along. The trough is 24 wider than the full fill, which leaves 12 on
    /// each side.
    /// </summary>
    private static Node Bar() => Kit.Image("ImgProBg", "loading_bar", (LoadingBar.fFillLenth + 24, 52))
        .Scaled(BarScale).At(0, -755)
        .Add(Kit.Image("ImgPro", "loading_bar_fill").Pivoted(0, 0.5f).At(-LoadingBar.fFillLenth / 2, 0)
            .Add(Kit.Image("ImgFish", "loading_bar_fish").Anchored((1, 0.5f), (-8, 0)).Swaying(8, 0.6f)));
}
