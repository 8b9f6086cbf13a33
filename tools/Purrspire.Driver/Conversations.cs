namespace Purrspire.Driver;

/// <summary>Listening to the cats.</summary>
public static class Conversations
{
    private const int MostLines = 30;

    /// <summary>Taps through the open conversation until its end button shows.</summary>
    public static TestGame HearOutPlot(this TestGame game)
    {
        game.WaitFor("DialogPlotForm");
        for (var line = 0; line < MostLines && !game.Wait(0.2f).IsShown("BtnOverPlot"); line++)
            game.TapAt(Canvas.Screen.Center);
        return game.WaitFor("BtnOverPlot");
    }
}
