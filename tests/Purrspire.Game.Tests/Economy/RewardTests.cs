/*
 * Checks how a reward reaches the player: the wallet is credited first, icons then fly to the HUD,
 * and the HUD counter moves only when they land. The other half covers the window that offers to
 * double a reward for a video. GrantAndOfferDouble pays the rewards and opens that window, so a
 * watched video has to add only the second helping. Tests therefore compare the wallet and the HUD
 * text separately, as the two differ until the icons land or the window closes.
 */
namespace Purrspire.Game.Tests;

public sealed class RewardTests
{
    private const int ChipId = 20001;

    private static PreparedSave Broke => Saves.AfterTutorial.WithGold(0);

    /// <summary>
    /// Icon objects outlive their flight, so only those marked as used count.
    /// </summary>
    private static int IconsInTheAir(TestGame game) => game.All<RewardPickItemTemplate>().Count(icon => icon.m_bIsUsed);

    private static void GrantAndOfferDouble(params Reward[] rewards)
    {
        Array.ForEach(rewards, reward => reward.AddToWallet());
        // The window takes three parallel arrays, in which one index describes one reward.
        UIMapFormsMgr.Inst.ShowGetRewardAdDoubleForm(
            [.. rewards.Select(reward => (int)reward.Kind)], [.. rewards.Select(reward => reward.Id)],
            [.. rewards.Select(reward => reward.Count)]);
    }

    [Fact]
    public void IconsRestThenFlyAndOnlyThenMoveTheCounter()
    {
        using var game = TestGame.Start(Broke);
        var gold = Reward.Gold(500);
        gold.AddToWallet();
        gold.Fly();
        var first = game.All<RewardPickItemTemplate>().First(icon => icon.m_bIsUsed).Node;
        var start = first.Position;

        // After 0.35 seconds the icon still rests; by 0.75 it has risen, while the counter shows
        // the old amount.
        Assert.Equal(start, game.Wait(0.35f).All<RewardPickItemTemplate>().First(icon => icon.m_bIsUsed).Node.Position);
        game.Wait(0.4f);
        Assert.True(first.Position.Y > start.Y);
        Assert.Equal("0", game.TextOf("MainMenuForm2/TextGold"));

        game.Wait(2);
        Assert.Equal((0, "500"), (IconsInTheAir(game), game.TextOf("MainMenuForm2/TextGold")));
        // The node is kept from the start, so its last position shows where the flight ended:
        // within one unit of the HUD's gold icon.
        Assert.InRange(Vec2.Distance(first.Position, game.Find("ImgBgGold/ImgIcon").Position), 0, 1);
    }

    [Fact]
    public void TheAmountSetsTheNumberOfIconsAndLeavingTheMapGroundsThem()
    {
        using var game = TestGame.Start();
        // The gold amounts below lie under, over and far over this income.
        PlayerMgr.Inst.ReCountIncomeNum(100);
        (Reward Reward, int Icons)[] flights =
        [
            (Reward.Gold(60), 3), (Reward.Gold(150), 5), (Reward.Gold(5_000_000_000), 7),
            (Reward.Gems(39), 3), (Reward.Gems(69), 6),
        ];
        foreach (var (reward, icons) in flights)
        {
            // No time passes between flights, so earlier icons are still up and only the
            // difference belongs to this one.
            var before = IconsInTheAir(game);
            reward.Fly();
            Assert.Equal(icons, IconsInTheAir(game) - before);
        }

        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MiniGameUI, (int)GameFuncType.MiniRun);
        // Leaving the map has to clear the icons in flight and also stop a new flight from
        // starting.
        Reward.Gold(1).Fly();
        Assert.Equal(0, IconsInTheAir(game));
    }

    [Fact]
    public void AVideoDoublesEveryEntryOnceEvenThoseWithoutACell()
    {
        using var game = TestGame.Start(Broke);
        var chips = Enumerable.Range(ChipId, 6).Select(id => Reward.Item(id, 1));
        // Eight entries, with the gold last, so that it is doubled even if the window has no cell
        // left for it. Its amount is also too large for an int.
        GrantAndOfferDouble([Reward.Gems(4), .. chips, Reward.Gold(3_000_000_000)]);
        game.Tap("BtnAdDouble").Host.AnswerVideo("1");
        var button = game.WaitFor("TipForm").WaitUntilGone("TipForm").PointOn("BtnAdDouble");
        // Two taps but a single answer: the reward must be doubled once, so 4 gems become 8 and
        // not 16.
        game.TapAt(button).TapAt(button).Host.AnswerVideo();
        game.Wait(2);
        Assert.False(game.IsShown("BtnAdDouble"));
        Assert.Equal("x8", game.TextOf("GetRewardAdDoubleForm/RewardItem1/TextItemNum"));
        Assert.Equal("0", game.TextOf("MainMenuForm2/TextGem"));

        game.Tap("GetRewardAdDoubleForm/BtnClose").Wait(3);
        Assert.Equal((6_000_000_000, 2), (PlayerMgr.Inst.GetPlayerGoldNum(), ItemMgr.Inst.GetItemCount(ChipId)));
        Assert.Equal("8", game.TextOf("MainMenuForm2/TextGem"));
        Assert.Equal(GameStaticDataMgr.GetBigNumberShowStr(6_000_000_000), game.TextOf("MainMenuForm2/TextGold"));
    }

    [Fact]
    public void AVideoThatOutlivesItsWindowDoublesItsOwnRewardAndNotTheNext()
    {
        using var game = TestGame.Start(Broke);
        GrantAndOfferDouble(Reward.Gold(10));
        GrantAndOfferDouble(Reward.Gems(7));
        // The back key closes the gold window before its video is answered, and the gem window
        // comes next. The late answer must bring gold from 10 to 20 and leave the gems at 7.
        game.Tap("BtnAdDouble").Escape().Wait(2).Host.AnswerVideo();
        game.Wait(1);
        Assert.Equal(("20", 7), (game.TextOf("MainMenuForm2/TextGold"), PlayerMgr.Inst.GetPlayerGemsNum()));
    }

    [Fact]
    public void SpareChipsDoubledOrNotBecomeGemsOnTheHudWhenTheWindowCloses()
    {
        using var game = TestGame.Start();
        GameCacheDataMgr.Inst.AddExtraChip(ChipId, 3);
        GrantAndOfferDouble(Reward.Item(ChipId, 3));
        game.Tap("BtnAdDouble").Host.AnswerVideo();
        game.Tap("GetRewardAdDoubleForm/BtnClose").WaitUntilGone("GetRewardAdDoubleForm");
        // Three spare chips doubled make six, at two gems each: 12.
        Assert.Equal((0, "12"), (ItemMgr.Inst.GetItemCount(ChipId), game.TextOf("MainMenuForm2/TextGem")));
        Assert.Empty(GameCacheDataMgr.Inst.GetExtraChipIds());
    }
}
