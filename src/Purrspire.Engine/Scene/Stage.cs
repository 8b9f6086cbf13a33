using System.Globalization;

namespace Purrspire.Engine;

/// <summary>
/// One run of a game: its nodes, clocks, chance and services. Several stages can live in one process; code reaches
/// the one that its thread is running through <see cref="Current"/>.
/// </summary>
public sealed class Stage
{
    [ThreadStatic]
    private static Stage? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IInputSystem> _inputSystems = [];
    private readonly List<IFrameSystem> _frameSystems = [];

    /// <summary>Makes a stage and makes it current.</summary>
    public Stage(IWallClock clock, int seed)
    {
        Clock = clock;
        Random = new Random(seed);
        Root = Node.CreateRoot(this);
        Scenes = new SceneLoader(Root);
        MakeCurrent();
    }

    public event Action<LogLevel, string>? Logged;
    public event Action? Paused;
    public event Action? Resumed;
    public event Action? Quitting;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running on this thread.");

    /// <summary>The parent of the loaded scene. Nodes added here directly outlive every scene.</summary>
    public Node Root { get; }

    public SceneLoader Scenes { get; }
    public IWallClock Clock { get; }
    public long Frame { get; private set; }
    public float Delta { get; private set; } = Time.FrameSeconds;
    public double Elapsed { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Set by the game; whoever runs the stage answers with <see cref="Quit"/> after the frame.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>The number of tweens running, which must not grow without end.</summary>
    public int TweenCount => Tweens.Count;

    internal Random Random { get; }
    internal Scheduler Scheduler { get; } = new();
    internal TweenPlayer Tweens { get; } = new();
    internal Contacts Contacts { get; } = new();

    public void MakeCurrent()
    {
        _current = this;

        // Numbers in saves and on screen must read the same on every machine.
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>This stage's one <typeparamref name="T"/>, made on first use.</summary>
    public T Service<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The service provided or made under exactly this type, if any.</summary>
    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>A service that whoever runs the stage must have provided.</summary>
    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The stage was given no {typeof(T).Name}.");

    public T Provide<T>(T service) where T : class
    {
        _services.Add(typeof(T), service);
        if (service is IInputSystem input)
            _inputSystems.Add(input);
        if (service is IFrameSystem frame)
            _frameSystems.Add(frame);
        return service;
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = Time.FrameSeconds)
    {
        MakeCurrent();
        Frame++;
        Delta = seconds;
        Elapsed += seconds;

        for (var i = 0; i < _inputSystems.Count; i++)
            _inputSystems[i].ReadInput();
        Scheduler.Update(this);
        Tweens.Advance(seconds);
        Scheduler.LateUpdate();
        Contacts.Resolve();
        Scenes.LoadPending();
        for (var i = 0; i < _frameSystems.Count; i++)
            _frameSystems[i].EndFrame();
    }

    /// <summary>Fills the list with the picture of this moment: the world through the camera, then the canvases.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        Service<Painter>().Paint(this, list);
    }

    public void Pause() => SetPaused(true, Paused);

    public void Resume() => SetPaused(false, Resumed);

    public void Quit()
    {
        MakeCurrent();
        Quitting?.Invoke();
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    private void SetPaused(bool paused, Action? listeners)
    {
        if (IsPaused == paused)
            return;

        MakeCurrent();
        IsPaused = paused;
        listeners?.Invoke();
    }
}
