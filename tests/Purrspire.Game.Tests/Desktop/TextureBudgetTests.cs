using Purrspire.Dev;

namespace Purrspire.Game.Tests;

/// <summary>
/// Pages on the screen while a forecast takes the textures past their budget: the cats' page, drawn small though the card
/// holds it at full size, beside three pages drawn large, and two pages foreseen.
/// </summary>
[Collection(OffscreenDisplays.Name)]
public sealed class TextureBudgetTests
{
    private const string Cat = "cat_rex_head";
    private static readonly string[] Large = ["map_town", "mergebox_gift_4", "kit_circle"];
    private static readonly string[] Foreseen = ["run_track", "deco_fan_3"];

    /// <summary>Enough for the foreseen pages and a smaller copy of the cats' to be filled, on a busy machine too.</summary>
    private const int Frames = 240;

    [LinuxFact]
    public void APageDrawnSmallIsMadeAgainSmallerForTheBudgetRatherThanDroppedAndLoadedWhenDrawn()
    {
        var (passes, loaded, expected, bytes) = PassTheBudget(catsLargeAgain: false);
        Assert.True(passes, "The foreseen pages fit beside the others: the test sees nothing.");
        Assert.Equal(0, loaded);
        Assert.Equal(0, expected);
        Assert.InRange(bytes, 0, AtlasPage.BudgetBytes);
    }

    [LinuxFact]
    public void APageDrawnLargeAgainBeforeItsSmallerCopyIsMadeKeepsItsFullSize()
    {
        var (passes, loaded, expected, _) = PassTheBudget(catsLargeAgain: true);
        Assert.True(passes, "The foreseen pages fit beside the others: the test sees nothing.");
        Assert.Equal(0, loaded);
        Assert.Equal(0, expected);
    }

    /// <summary>
    /// A forecast that wants the cats' page at the size the screen draws it, asked once while its smaller copy is being
    /// planned for the budget: the page stays on the card for as long as one filled for the forecast would, though the
    /// screen then draws other pages for a while and the textures stay past their budget.
    /// </summary>
    [LinuxFact]
    public void APageForeseenAtTheSizeOfItsSmallerCopyStaysForTheForecast()
    {
        using var display = new OffscreenDisplay(1);
        using var game = TestGame.Start(Saves.AfterTutorial, new RunOptions { Screen = display });
        var renderer = display.Renderer;
        display.Show(List([Cat, .. Large], small: null));
        renderer.Expect(List([.. Foreseen, .. More], small: null));
        var frame = 0;
        for (; frame < Frames && renderer.TextureBytes <= AtlasPage.BudgetBytes; frame++)
            display.Show(List([Cat, .. Large], small: Cat));

        // Past the budget, the cats' page drawn small is planned smaller; then the room asks for it at that size.
        display.Show(List([Cat, .. Large], small: Cat));
        display.Show(List([Cat, .. Large], small: Cat));
        renderer.Expect(List([Cat], small: Cat));
        for (; frame < Frames && renderer.PagesExpected > 0; frame++)
            display.Show(List([Cat, .. Large], small: Cat));
        Assert.Equal(0, renderer.PagesExpected);
        Assert.True(renderer.TextureBytes > AtlasPage.BudgetBytes, "The pages fit the budget: the test sees nothing.");

        var loaded = renderer.PagesLoadedOnDemand;
        for (var other = 0; other < 5; other++)
            display.Show(List(Large, small: null));
        display.Show(List([Cat, .. Large], small: Cat));
        Assert.Equal(loaded, renderer.PagesLoadedOnDemand);
    }

    /// <summary>Pages foreseen besides, so that the textures stay past their budget once the cats' page is made smaller.</summary>
    private static readonly string[] More = ["deco_water_3", "deco_sauna_3"];

    /// <summary>
    /// Draws every page large, then the cats' small while the forecast fills; once the textures are past the budget, small
    /// still or large again. Gives whether the foreseen pages at full size pass the budget beside those drawn first, and at
    /// the end the pages loaded when drawn after the first frame, the pages still to be made and the bytes of textures.
    /// </summary>
    private static (bool Passes, int Loaded, int Expected, long Bytes) PassTheBudget(bool catsLargeAgain)
    {
        using var display = new OffscreenDisplay(1);
        using var game = TestGame.Start(Saves.AfterTutorial, new RunOptions { Screen = display });
        var renderer = display.Renderer;
        display.Show(List([Cat, .. Large], small: null));
        var (loaded, onCard) = (renderer.PagesLoadedOnDemand, renderer.TextureBytes);
        var foreseen = Foreseen.Select(name => Art.Picture(name).Texture)
            .Sum(page => (long)page.Width * page.Height * AtlasPage.BytesPerTexel * 3 / 2);

        renderer.Expect(List(Foreseen, small: null));
        var passed = false;
        for (var frame = 0; frame < Frames; frame++)
        {
            display.Show(List([Cat, .. Large], small: catsLargeAgain && passed ? null : Cat));
            passed |= renderer.TextureBytes > AtlasPage.BudgetBytes;
        }

        return (onCard + foreseen > AtlasPage.BudgetBytes, renderer.PagesLoadedOnDemand - loaded, renderer.PagesExpected,
            renderer.TextureBytes);
    }

    /// <summary>
    /// Each picture over the screen, or an eighth of its size for the one drawn small; seen through, so that none hides
    /// another.
    /// </summary>
    private static DrawList List(string[] pictures, string? small)
    {
        var list = new DrawList { KeepsStill = false };
        list.Begin();
        foreach (var name in pictures)
        {
            var picture = Art.Picture(name);
            var rect = name == small ? new Rect((100, 100), (100, 100) + picture.Size / 8) : Canvas.Screen;
            list.Add(picture, rect, Color.Grey(1, 0.5f));
        }

        list.End();
        return list;
    }
}
