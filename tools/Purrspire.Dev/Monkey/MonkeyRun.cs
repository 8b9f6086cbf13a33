namespace Purrspire.Dev.Monkey;

/// <summary>One spell of random play. The same seed gives the same save and the same actions.</summary>
public sealed class MonkeyRun
{
    private const int ActionsKept = 120;
    private const int LongestRestFrames = 40;

    private readonly int _seed;
    private readonly Random _random;
    private readonly TestGame _game;
    private readonly MonkeyHands _hands;
    private readonly Queue<string> _lastActions = [];
    private Watchdog _watchdog;
    private double _earlierSeconds;

    public MonkeyRun(int seed)
    {
        (_seed, _random) = (seed, new Random(seed));
        (SaveName, var save) = SaveFor(seed);
        _game = TestGame.Start(save, new RunOptions { Seed = seed });
        _hands = new MonkeyHands(_game, _random, Note);
        _watchdog = new Watchdog(_game);
    }

    public string SaveName { get; }

    /// <summary>The windows that were open at some time.</summary>
    public SortedSet<string> Windows { get; } = [];

    /// <summary>How often each kind of action was taken.</summary>
    public SortedDictionary<string, int> Actions { get; } = [];

    private double Seconds => _earlierSeconds + _watchdog.Stage.Elapsed;

    /// <summary>Null when all went well; else what broke, with the seed and the last actions.</summary>
    public string? Play(int minutes)
    {
        try
        {
            // Leaks and lost cats only show in a long unbroken run, so the second half has no restarts.
            while (Seconds < minutes * 60)
                TakeTurn(mayRestart: Seconds < minutes * 30);
            _game.Quit();
            return null;
        }
        catch (Exception error)
        {
            var heading = $"monkey: seed {_seed} FAILED after {Seconds:F0} s from the {SaveName} save";
            var scene = $"open: {string.Join(' ', OpenWindows())}; in front: {Raycast.Top(Canvas.Screen.Center)?.Path}";
            return string.Join('\n', [.. _lastActions, heading, scene, error.ToString()]);
        }
    }

    private static (string Name, PreparedSave Save) SaveFor(int seed) => (seed % 3) switch
    {
        1 => ("new", Saves.New),
        2 => ("mid", Saves.AfterTutorial.AtLevel(8).WithGold(20_000).WithGems(100).WithRoom(1, 2, 1, 1).WithRoom(2, 1)
            .WithFunctions([.. Enum.GetValues<GameFuncType>().Where(function => function <= GameFuncType.MiniRun)])),
        _ => ("late", Saves.AfterTutorial.WithWholeGym(rank: 3).WithGold(50_000_000).WithGems(3000)
            .WithFunctions([.. Enum.GetValues<GameFuncType>().Where(function => function <= GameFuncType.MiniRun)])),
    };

    private void TakeTurn(bool mayRestart)
    {
        _hands.Act(mayRestart);
        if (_watchdog.Stage != _game.Stage)
            (_earlierSeconds, _watchdog) = (Seconds, new Watchdog(_game));

        for (var frames = _random.Next(LongestRestFrames); frames > 0; frames--)
        {
            _watchdog.CheckCats();
            _game.Step();
        }

        _game.Draw();
        _watchdog.Check();
        Windows.UnionWith(OpenWindows());
    }

    private IEnumerable<string> OpenWindows() =>
        _game.All<FormBase>().Select(form => (form as UIMapFormBaseItem)?.GetFormType().ToString() ?? form.GetType().Name);

    private void Note(string kind, string detail)
    {
        Actions[kind] = Actions.GetValueOrDefault(kind) + 1;
        _lastActions.Enqueue($"{Seconds,8:F2}  {kind} {detail}");
        if (_lastActions.Count > ActionsKept)
            _lastActions.Dequeue();
    }
}
