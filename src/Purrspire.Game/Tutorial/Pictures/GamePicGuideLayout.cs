/*
 * Builds the window for the illustrated guides and, on request, the page that goes into it. Build
 * leaves ImgInfo empty; GamePicGuideForm turns its parameter into a GuidePicture, calls Page and
 * adds the result there. A page is a frame, a title and a column of panels, and the small helpers
 * below place the actors of a scene. They take an x from the middle of the panel and settle the
 * height themselves, so that the scenes line up.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The illustrated guides: three panels each, acted by the game's own cats, with captions.</summary>
internal static class GamePicGuideLayout
{
    /// <summary>
    /// The stage is 256 high around y 46, so its lower edge is at -82 and the cats stand 20 above
    /// it.
    /// </summary>
    private const float Ground = -62;

    private static Vec2 PageSize => (960, 1380);

    /// <summary>
    /// Goes into the name of the page, as in GameGuide_LvUp_En. A language other than Cn and Tc
    /// counts as En.
    /// </summary>
    private static string LanguageCode => LanguageMgr.Inst.CurLanguageType switch
    {
        LanguageType.Cn => "Cn",
        LanguageType.Tc => "Tc",
        _ => "En",
    };

    public static Node Build() => Kit.Form(
        "GamePicGuideForm",
        PageSize,
        new Node("ImgInfo").At(0, 20),
        Kit.TapHint().At(0, -724),
        Kit.CloseArea());

    /// <summary>
    /// Gives null for a number that has no guide, and the window then opens without a page. A new
    /// guide needs a case here as well as a value in GuidePicture.
    /// </summary>
    public static Node? Page(GuidePicture picture) => picture switch
    {
        GuidePicture.LvUp => Page(picture, Caption.GuideLvUpTitle,
            Panel(1, Caption.GuideLvUpBuy, Pastel.Peach,
                Icon("item_gold", -290, 130), Arrow(-150), Icon("tag_treadmill_2", 30, 200), Icon("deco_water_2", 260, 200)),
            Panel(2, Caption.GuideLvUpPopularity, Pastel.Pink,
                Icon("task_popularity", -290, 160).Pulsing(), Arrow(-130), PopularityBar().At(150, 45)),
            Panel(3, Caption.GuideLvUpRewards, Pastel.Sky,
                LevelStar().At(-290, 45), Arrow(-150), Icon("tag_elliptical_2", -10, 170), Icon("build_room_2", 150, 150),
                Cat("cat_pebble", "show", 305))),
        GuidePicture.EarnGold => Page(picture, Caption.GuideGoldTitle,
            Panel(1, Caption.GuideGoldBoxes, Pastel.Mint,
                Cat("boxcat_plain", "walk", -210, scale: 1.3f), Paw(-160), Arrow(30), Cat("cat_domino", "show", 230)),
            Panel(2, Caption.GuideGoldTraining, Pastel.Peach, Runner("cat_biscuit", -180), Runner("cat_latte", 200)),
            Panel(3, Caption.GuideGoldCollect, Pastel.Lilac,
                Icon("shop_gold_1", -220, 190), Paw(-190), Arrow(10), Icon("shop_gold_3", 230, 210).Pulsing())),
        GuidePicture.MergeBox => Page(picture, Caption.GuideBoxesTitle,
            Panel(1, Caption.GuideBoxesMerge, Pastel.Sky,
                Icon("mergebox_parcel_2", -300, 170), Kit.Figure("TextPlus", "+", (90, 130), 96).At(-170, 45),
                Icon("mergebox_parcel_2", -40, 170), Arrow(110), Icon("mergebox_parcel_3", 280, 200).Pulsing()),
            Panel(2, Caption.GuideBoxesOpen, Pastel.Peach,
                Icon("mergebox_parcel_3", -220, 190), Paw(-190), Arrow(0), Cat("cat_parcel", "xiangzimao_fanxiang", 220, 1)),
            Panel(3, Caption.GuideBoxesRewards, Pastel.Mint,
                Icon("shop_gold_2", -290, 170), Icon("item_chip_1", -110, 150), Arrow(40), Cat("cat_biscuit", "show", 200),
                Icon("kit_star", 335, 100).Swaying(10))),
        _ => null,
    };

    private static Node Page(GuidePicture picture, Caption title, params ReadOnlySpan<Node> panels) => new(
        $"GameGuide_{picture}_{LanguageCode}",
        Kit.Frame(PageSize),
        Kit.TitlePlate(title, PageSize),
        Kit.Column("Panels", 404, panels).At(0, -24));

    /// <summary>
    /// The scene is added after the stage and before the number and the caption. The stage is 790
    /// wide, so a scene has from -395 to 395 to play in: the star at 335, 100 in size, ends at 385.
    /// </summary>
    private static Node Panel(int number, Caption words, Pastel pastel, params ReadOnlySpan<Node> scene) =>
        Kit.Card($"Panel{number}", (830, 384), pastel).Add(
            Kit.Patch("ImgStage", (790, 256), Color.Grey(1, 0.5f)).At(0, 46),
            new Node("Scene", scene),
            Kit.Image("ImgNumber", "kit_disc_coral", (76, 76)).At(-350, -130)
                .Add(Kit.Title("Text", $"{number}", (60, 60), 42).At(0, 3)),
            Kit.Text("TextStep", words, (680, 92), 38, TextAlign.Left).At(50, -130));

    private static Node Icon(string picture, float x, float size) => Kit.Icon("ImgIcon", picture, size).At(x, 45);

    private static Node Arrow(float x) => Icon("kit_arrow_gold", x, 84);

    private static Node Paw(float x) => Kit.Hand("ImgHand").At(x, 40).Scaled(0.66f).Swaying(7, 1.2f);

    private static Node Cat(string rig, string anim, float x, float scale = 0.92f) =>
        Rig.Create("SpineCat", rig, anim).At(x, Ground).Scaled(scale);

    /// <summary>
    /// The cat is put between the back and the front of the treadmill, whose halves share one
    /// animation to stay in step. The cat is mirrored by its scale of -1. Its offset is scaled
    /// along with the whole: 30 and 40 become 24 and 32 on the panel.
    /// </summary>
    private static Node Runner(string cat, float x) => new Node(
        "Runner",
        Rig.Create("SpineBack", "machine_treadmill_back", "paobuji_pao_1"),
        Rig.Create("SpineCat", cat, "pao01").At(30, 40).Scaled(-1, 1),
        Rig.Create("SpineFront", "machine_treadmill_front", "paobuji_pao_1")).At(x, Ground + 10).Scaled(0.8f);

    private static Node PopularityBar()
    {
        var bar = Kit.Bar("ImgBar", (420, 72), Tone.Pink);
        // A fixed share for the picture, not the player's popularity: 336 of the 420 are filled.
        bar.Find<Image>("ImgPro").FillAmount = 0.8f;
        return bar;
    }

    private static Node LevelStar()
    {
        var star = Hud.LevelStar("ImgStar", 180);
        // A fixed 2, the level that the picture promises, whatever level the player has.
        star.Find<Label>("TextLv").Text = "2";
        return star.Swaying(6);
    }
}
