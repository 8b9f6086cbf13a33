namespace Purrspire.Game.Tests;

public sealed class TextFaultTests
{
    // Missing characters and text drawn too small need the real fonts and renderer, which only the screenshots have.
    [Fact]
    public void TheScreenshotsCatchTextThatOverflowsItsBox()
    {
        using var game = TestGame.Start(Saves.AfterTutorial).Tap("BtnSet");
        Assert.Empty(game.TextFaults());

        var label = game.Find<Label>("GameSetForm/BtnEn");
        label.Text = string.Concat(Enumerable.Repeat("far too many words ", 30));

        var found = Assert.Single(game.TextFaults());
        Assert.StartsWith($"{label.Node.Path}: \"{label.Text}\" needs", found);
    }
}
