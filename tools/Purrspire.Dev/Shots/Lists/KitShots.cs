/*
 * Takes pictures of the tip and of the kit's pieces, gathered in made-up windows that the game
 * itself does not open. The pieces are built as one tree and added to the running game by Show.
 * Only then are they found by name and given the states worth seeing, such as a selected tab or a
 * part-filled bar. Card makes the samples for the scrolling list.
 */
namespace Purrspire.Dev;

/// <summary>The tip, and every piece of the kit side by side, to judge a restyling by.</summary>
internal sealed class KitShots : ShotList
{
    public void TipForm()
    {
        var game = Start();
        UIMapFormsMgr.Inst.ShowTip(BonusPackageConfigMgr.Inst.GetBonusPackageLangByLangId(AnimatedForm.VideoUnrewardedLangId));
        Snap(game);
    }

    public void KitPieces()
    {
        var game = Start();
        // The names given here are the ones looked up below, so a renamed piece needs its lookup
        // changed too.
        var window = Show(game, Kit.Window("KitPieces", Caption.Rewards, (1000, 1560),
            Kit.Row("Tabs", 290, Kit.Tab("Tab1", Caption.Upgrade), Kit.Tab("Tab2", Caption.Unlock), Kit.Tab("Tab3", Caption.Max))
                .At(0, 630),
            Kit.Well("Well", (870, 400)).At(0, 355).Add(Kit.ScrollList("List", (870, 390))),
            Kit.Counter("Counter", "kit_star", (280, 72)).At(-280, 90),
            Kit.Tag("Tag", Caption.LevelShort.Format(12), (170, 60), Tone.Coral).At(-20, 90),
            Kit.Bar("Bar", (330, 48)).At(265, 90),
            Kit.Bubble("Bubble", (500, 130), -120).At(-180, -50).Add(Kit.Text("Text", Caption.LeaveGym, (440, 100))),
            Kit.Note("Note", Caption.TapToClose, (320, 100)).At(270, -50),
            Kit.Row("Buttons", 220,
                Kit.TileButton("Tile", "kit_globe", Caption.Language, Tone.Gold).WithRedDot(),
                Kit.RoundButton("Round", "kit_gear"),
                Kit.Hand("Hand"),
                Kit.Button("Small", Caption.Go, Tone.Pink, (180, 84))).At(0, -260),
            Kit.Grid("MoreButtons", 2, (400, 160),
                Kit.PriceButton("Price", "kit_star"),
                Kit.VideoButton("Video", Caption.Free),
                Kit.Button("Locked", Caption.Locked, Tone.Locked),
                Kit.Button("Lilac", Caption.Claim, Tone.Lilac)).At(0, -560)));

        game.Find("Tab1").SetSelected(true);
        game.Find("Tile/ObjRedDotTip").Active = true;
        game.Find<Label>("Counter").Text = game.Find<Label>("Price").Text = "12.4K";
        game.Find<Image>("Bar/ImgPro").FillAmount = 0.6f;
        // Single throws unless there is exactly one ScrollView under the node that Show gave back,
        // so a second list among the pieces would stop the shot.
        var list = window.GetAll<ScrollView>().Single();
        // Three rows of 310 take 930 of the 960, room for nine cards in three columns. The -480
        // below is half of this length and sets the grid in the middle, so change the two
        // together.
        list.SetContentLength(960);
        // Select hands Card each colour with its index, and the index becomes the number of stars.
        list.Content.Add(Kit.Grid("Cards", 3, (275, 310), [.. Enum.GetValues<Pastel>().Select(Card)]).At(428, -480));
        Snap(game);
    }

    public void KitCelebration()
    {
        var game = Start();
        Show(game, Kit.Celebration("KitCelebration", Caption.Rewards,
            Kit.Icon("ImgIcon", "kit_star", 320),
            Kit.Figure("TextNum", "x1200", (500, 100), 80).At(0, -240)));
        Snap(game);
    }

    private static Node Show(TestGame game, Node window) => game.Find("GuideForms").Add(window);

    private static Node Card(Pastel pastel, int index)
    {
        var stars = Kit.Stars("Stars", 3).At(0, -90);
        // The first card, at index 0, gets one star and the third gets all three.
        stars.SetStars(index + 1);
        return Kit.Card("Card", (256, 290), pastel)
            .Add(Kit.Halo("Halo", 170).At(0, 40), Kit.Icon("Icon", "kit_lock", 100).At(0, 40), stars);
    }
}
