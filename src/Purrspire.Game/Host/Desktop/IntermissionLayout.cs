/*
 * Builds the window that Intermission shows while its countdown runs. Build lays out the form and
 * gets the moving picture from Programme, whose looping clips run by themselves. Intermission then
 * finds the countdown label and the progress bar by their paths, so the names ImgCountdown,
 * TextCountdown, ImgProBg and ImgPro must not change on one side only.
 */
namespace Purrspire.Game.Host;

/// <summary>A television on which Biscuit never quite catches the yarn.</summary>
internal static class IntermissionLayout
{
    /// <summary>
    /// The distance between room pictures is also the length of one scroll. The three start at
    /// -175, 175 and 525 and end at -525, -175 and 175, so the loop restarts without a visible
    /// jump.
    /// </summary>
    private const float RoomRepeat = 350;

    public static Node Build()
    {
        var form = Kit.Form(nameof(Intermission), Canvas.Screen.Size,
            Kit.Rays("ImgRays", 1700).Faded(0.22f).At(0, 60),
            Kit.Ribbon("ImgTitleBg", Caption.Intermission, 720, Tone.Sky).At(0, 680),
            Programme().At(0, 40),
            Sprite.Create("loading_tv").At(0, 40),
            Kit.Bar("ImgProBg", (400, 48), Tone.Gold).At(0, -316),
            Kit.Title("TextHint", Caption.IntermissionHint, (940, 140), 46).At(0, -570),
            Kit.Image("ImgCountdown", "kit_disc_gold", (150, 150)).At(0, -750)
                .Add(Kit.Title("TextCountdown", "", (120, 110), 84).At(0, 6)),
            Kit.CloseButton().At(450, 860));
        form.Find(Kit.Backdrop).Tinted(Palette.Slate);
        return form;
    }

    private static Node Programme()
    {
        var scroll = new Clip("Scroll", 0.9f, loops: true).X("", (0, 0), (0.9f, -RoomRepeat, Ease.Linear));
        var bounce = new Clip("Bounce", 0.6f, loops: true)
            .Y("", (0, -170), (0.3f, -20, Ease.OutQuad), (0.6f, -170, Ease.InQuad))
            .Rotation("", (0, 0), (0.6f, -360, Ease.Linear));
        // The cat runs from x -150 to 10 and back, while the yarn only bounces and turns at x 235.
        var gain = new Clip("Gain", 2.4f, loops: true).X("", (0, -150), (1.2f, 10), (2.4f, -150));

        var screen = new Node("Screen",
            new Node("Room").With(Animator.Showing(scroll))
                .AddRange(Enumerable.Range(0, 3).Select(n => Sprite.Create("loading_tv_room").At((n - 0.5f) * RoomRepeat, 0))),
            Rig.Create("Cat", "cat_biscuit", "pao01").Scaled(2.1f).At(0, -225).With(Animator.Showing(gain)),
            Sprite.Create("loading_yarn").At(235, 0).With(Animator.Showing(bounce)));
        // The screen is 700 wide, so the third room picture waits outside it and has to be cut
        // off.
        screen.ClipsChildren = true;
        return screen.Sized(RoomRepeat * 2, 560);
    }
}
