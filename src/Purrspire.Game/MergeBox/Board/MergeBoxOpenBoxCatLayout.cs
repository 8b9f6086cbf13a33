/*
 * Builds everything a tool can show in any state, stacked in one corner, and leaves it to
 * MergeBoxOpenBoxCat to switch the pieces on and off. The node names are what that component
 * searches for, and the root's name ends in the tool's tag.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>A tool cat's corner: the cat, the box on its mat, and a place for one button.</summary>
internal static class MergeBoxOpenBoxCatLayout
{
    /// <summary>
    /// The rest tag and all five buttons share this height, as the tool's state leaves one of them
    /// visible.
    /// </summary>
    private const float ButtonY = -136;

    private static Vec2 Size => (452, 396);
    private static Vec2 ButtonSize => (320, 100);
    /// <summary>
    /// The coins are placed here before the box picture, so they burst out from behind it.
    /// </summary>
    private static Vec2 BoxPlace => (112, 10);

    public static Node Build(int toolTag, Pastel pastel) => new Node($"OpenBoxCat{toolTag}",
        Kit.Card("ImgBg", Size, pastel),
        Kit.Halo("ImgHalo", 250).At(-92, 52),
        Kit.Image("ImgRug", "mergebox_rug").At(0, -52),
        Coins().At(BoxPlace),
        Rig.Create("SpineOpenBoxCat", "cat_parcel", "xiangzimao_idle").Scaled(1.08f).At(-90, -62),
        Kit.Icon("ImgRewardBoxTag", MergeBoxOpenBoxCat.EmptyPicture, 168).At(BoxPlace),
        Kit.Tag("ImgTagRest", Caption.MergeBoxDropHere, (380, 68)).At(0, ButtonY),
        Kit.Tag("ImgTimeBg", "", (196, 60), textName: "TextTime").At(BoxPlace.X, 146),
        Kit.Button("BtnGoToBuy", Caption.MergeBoxHire, Tone.Pink, ButtonSize).At(0, ButtonY),
        Kit.VideoButton("BtnVideo", Caption.MergeBoxSkip, Tone.Sky, ButtonSize).At(0, ButtonY),
        Kit.Button("BtnGuideOpen", Caption.MergeBoxSkip, Tone.Go, ButtonSize).At(0, ButtonY).Hidden(),
        Kit.Button("BtnGetReward", Caption.Claim, Tone.Go, ButtonSize).At(0, ButtonY),
        Kit.Image("ImgTagSel", "kit_selection", Size + (12, 12)).Hidden())
        .With(new Collider(Size) { Role = ColliderRole.Trigger, Enabled = false }, new Animator(Shake()))
        .With(new MergeBoxOpenBoxCat());

    /// <summary>
    /// Coins shoot up and fall back: at a speed of 450 straight up against a gravity of 720, one
    /// peaks after 0.625 seconds, within its life of 1.1.
    /// </summary>
    private static Node Coins() => new("SpineJinBi",
        Kit.Rays("ImgRays", 230),
        new Node("ObjCoins").With(new Particles(new ParticleStyle("item_gold")
        {
            Count = 5,
            Life = 1.1f,
            Loop = true,
            Direction = (72, 118),
            Speed = (400, 480),
            Travel = Ease.Linear,
            Gravity = (0, -720),
            Spin = (-200, 200),
            Scale = (0.32f, 0.44f),
        })));

    /// <summary>
    /// The empty path turns the cat's root node. The swings shrink from 4 to 2 degrees and end
    /// level at 0.45 seconds, when the end event fires.
    /// </summary>
    private static Clip Shake() => new Clip(MergeBoxOpenBoxCat.ShakeClip, 0.45f).EventAtEnd(MergeBoxOpenBoxCat.ShakeClip)
        .Rotation("", (0, 0), (0.07f, 4), (0.17f, -4), (0.27f, 3), (0.37f, -2), (0.45f, 0));
}
