namespace Purrspire.Dev;

/// <summary>Takes and counts the pictures of one folder, in one language.</summary>
/// <param name="judgesSizes">Whether text drawn under the smallest size is a fault: not on contact sheets.</param>
internal sealed class Studio(IScreen screen, string folder, LanguageType language, bool judgesSizes = true)
{
    private readonly HashSet<string> _taken = [];
    private readonly HashSet<string> _faults = [];

    public int Pictures => _taken.Count;
    public int Faults => _faults.Count;

    public TestGame Start(PreparedSave save, RunOptions options) =>
        TestGame.Start(save.In(language), options with { Screen = screen });

    public void Snap(TestGame game, string name)
    {
        if (!_taken.Add(name))
            Report(name, "Two shots have this name.");
        game.Screenshot(Path.Combine(folder, name + ".png"));
        foreach (var fault in game.TextFaults(judgesSizes))
            Report(name, fault);
    }

    /// <summary>Says each fault once, however many pictures show it.</summary>
    public void Report(string shot, string fault)
    {
        if (_faults.Add(fault))
            Console.Error.WriteLine($"{Path.GetFileName(folder)}/{shot}: {fault}");
    }
}
