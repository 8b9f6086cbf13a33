namespace Purrspire.Engine;

/// <summary>An animated cut-out figure, in the world or on a canvas. Only its clock runs until it is drawn.</summary>
public sealed class Rig : Graphic
{
    private const float FadeSeconds = 0.12f;

    private readonly Queue<Playback> _queue = [];
    private Playback _current;
    private Playback _fading;
    private float _fadeLeft;
    private Skin? _skin;
    private bool _isOnScreen;

    public Rig(RigData? data = null) => Data = data;

    /// <summary>Setting it, even to the same, starts afresh: the rig's own skin, the rest pose, normal speed.</summary>
    public RigData? Data
    {
        get;
        set
        {
            field = value;
            (_skin, TimeScale) = (value?.Skin, 1);
            Stop();
        }
    }

    /// <summary>Multiplies the speed of whatever plays; 0 holds the pose.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The speed of the current animation alone.</summary>
    public float Speed { get => _current.Speed; set => _current.Speed = value; }

    /// <summary>The name of the current animation. One that does not loop stays current, and holds its last pose.</summary>
    public string? Animation => _current.Name;

    /// <summary>A node that shows the named rig, looping an animation if one is given.</summary>
    public static Node Create(string name, string rig, string? animation = null)
    {
        var figure = new Rig(Art.Rig(rig));
        if (animation is not null)
            figure.Play(animation, loop: true);
        return new Node(name).With(figure);
    }

    /// <summary>Any skin of the rig's source, or "default" for the rig's own.</summary>
    public void SetSkin(string name)
    {
        if (Data?.Skeleton.Skins.GetValueOrDefault(name) is { } skin)
            _skin = skin;
        else if (name == "default")
            _skin = Data?.Skin;
        else
            Log.Error($"The rig \"{Data?.Name}\" has no skin \"{name}\".");
    }

    /// <summary>Starts an animation from its beginning, in place of whatever is playing or queued.</summary>
    public void Play(string animation, bool loop = false, float speed = 1)
    {
        if (Find(animation) is not { } found)
            return;

        _queue.Clear();
        Begin(new Playback(animation, found, loop, speed));
    }

    /// <summary>Plays an animation after those before it; a looping one gives way at the end of a cycle.</summary>
    public void Queue(string animation, bool loop = false, float speed = 1)
    {
        if (_current.Clip is null)
            Play(animation, loop, speed);
        else if (Find(animation) is { } found)
            _queue.Enqueue(new Playback(animation, found, loop, speed));
    }

    /// <summary>Returns to the rest pose.</summary>
    public void Stop()
    {
        _queue.Clear();
        (_current, _fadeLeft, _isOnScreen) = (default, 0, false);
    }

    /// <summary>Moves the animation on, as each frame does.</summary>
    public void Advance(float seconds)
    {
        if (_current.Clip is null)
            return;

        _fadeLeft -= seconds * TimeScale;
        _current.Time += seconds * TimeScale * Speed;
        while (_current.Time >= _current.Clip!.Length && _queue.TryDequeue(out var next))
        {
            var spare = Speed > 0 ? (_current.Time - _current.Clip.Length) / Speed : 0;
            Begin(next with { Time = spare * next.Speed });
        }
        var length = _current.Clip.Length;
        _current.Time = _current.Loop && length > 0 ? _current.Time % length : Math.Min(_current.Time, length);
    }

    /// <summary>Adds the present pose to a draw list, around the list's origin.</summary>
    public void DrawPose(DrawList list)
    {
        if (Data is not { Skeleton: var skeleton })
            return;

        Span<float> pose = stackalloc float[skeleton.RestPose.Length];
        _current.Write(skeleton, pose);
        if (_fadeLeft > 0)
        {
            Span<float> before = stackalloc float[pose.Length];
            _fading.Write(skeleton, before);
            Pose.BlendBones(pose, before, skeleton.Bones.Count, _fadeLeft / FadeSeconds);
        }

        var transform = list.Transform;
        list.Transform = transform.Scaled(Data.Scale);
        skeleton.Draw(list, pose, _skin!, Color);
        list.Transform = transform;
        _isOnScreen = true;
    }

    protected internal override void Draw(DrawList list) => DrawPose(list);

    protected internal override void Update() => Advance(Time.Delta);

    protected override void OnDisable() => (_fadeLeft, _isOnScreen) = (0, false);

    private void Begin(Playback next)
    {
        // Fade only from a pose that the player has seen; a replay must start cleanly.
        if (_isOnScreen)
            (_fading, _fadeLeft) = (_current, _current.Clip is null || _current.Clip == next.Clip ? 0 : FadeSeconds);
        (_current, _isOnScreen) = (next, false);
    }

    private RigAnimation? Find(string name)
    {
        var found = Data?.Animations.GetValueOrDefault(name);
        if (found is null)
            Log.Error($"The rig \"{Data?.Name}\" has no animation \"{name}\".");
        return found;
    }

    private record struct Playback(string? Name, RigAnimation? Clip, bool Loop, float Speed, float Time = 0)
    {
        public readonly void Write(Skeleton skeleton, Span<float> pose)
        {
            skeleton.RestPose.CopyTo(pose);
            Clip?.Apply(pose, Time);
        }
    }
}
