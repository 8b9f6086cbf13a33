namespace Purrspire.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private bool _isAwake;
    private bool? _hasFrameCallback;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active all the way up to the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    internal bool HasFrameCallback =>
        _hasFrameCallback ??= IsOverridden(Update) || IsOverridden(LateUpdate) || IsOverridden(FixedUpdate);

    /// <summary>Takes the component off its node for good.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncRunning();
        if (_isAwake)
            OnDestroy();
        Node.Forget(this);
    }

    /// <summary>Runs the routine up to its first wait at once. It ends when the node is found inactive.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        Stage.Current.Scheduler.Enlist(routine);
        routine.Resume(Stage.Current);
        return routine;
    }

    /// <summary>Once, when the node first joins the stage, active or not. Children wake before their parents.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback: the component is "first enabled".</summary>
    protected internal virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Every frame, after all updates and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (_isAwake || IsDestroyed || Node.Stage is null)
            return;

        _isAwake = true;
        Awake();
    }

    internal void SyncRunning()
    {
        var running = _isAwake && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Node.Stage!.Scheduler.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    private static bool IsOverridden(Action callback) => callback.Method.DeclaringType != typeof(Component);
}
