namespace Purrspire.Engine;

/// <summary>Plays one named <see cref="Clip"/> at a time. Each event fires exactly once a pass, however long the frame.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly List<Clip> _clips = [.. clips];
    private readonly Dictionary<string, Action> _handlers = [];
    private readonly List<Node> _targets = [];
    private Clip? _clip;
    private double _time;
    private int _nextEvent;
    private int _playCount;

    /// <summary>At 0 the pose holds and nothing is written, so that code may move the nodes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A clip that starts whenever the animator is enabled with nothing else to play.</summary>
    public string? Autoplay { get; init; }

    /// <summary>The name of the clip under way, if any.</summary>
    public string? Playing => _clip?.Name;

    /// <summary>An animator that plays its one clip whenever its node shows.</summary>
    public static Animator Showing(Clip clip) => new(clip) { Autoplay = clip.Name };

    /// <summary>Adds a clip, in place of any other of its name.</summary>
    public Animator Add(Clip clip)
    {
        _clips.RemoveAll(other => other.Name == clip.Name);
        _clips.Add(clip);
        return this;
    }

    /// <summary>Sets what an event of the clips calls.</summary>
    public Animator On(string eventName, Action handler)
    {
        _handlers[eventName] = handler;
        return this;
    }

    /// <summary>Starts a clip from its beginning, even if it is the one playing.</summary>
    public void Play(string name)
    {
        var clip = ClipNamed(name) ?? throw new ArgumentException($"\"{Node.Path}\" has no clip \"{name}\".");
        (_clip, _time, _nextEvent) = (clip, 0, 0);
        _playCount++;
        _targets.Clear();
        for (var i = 0; i < clip.Tracks.Count; i++)
            _targets.Add(clip.Tracks[i].Path == "" ? Node : Node.Find(clip.Tracks[i].Path));
        if (Speed > 0)
            Pose(clip, 0);
    }

    /// <summary>Leaves the pose as it is; no more events fire.</summary>
    public void Stop()
    {
        _clip = null;
        _playCount++;
    }

    protected override void OnEnable()
    {
        if (_clip is null && Autoplay is not null)
            Play(Autoplay);
    }

    protected override void OnDisable() => Stop();

    protected internal override void Update()
    {
        if (_clip is not { } clip || Speed <= 0)
            return;

        _time += Time.Delta * Speed;
        while (PlayPass(clip) && _time >= clip.Length - Time.Slack)
        {
            if (!clip.Loops)
            {
                Stop();
                return;
            }

            (_time, _nextEvent) = (Math.Max(_time - clip.Length, 0), 0);
        }
    }

    private Clip? ClipNamed(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    // False when a handler stopped the clip or started another.
    private bool PlayPass(Clip clip)
    {
        var play = _playCount;
        Pose(clip, (float)Math.Min(_time + Time.Slack, clip.Length));
        while (play == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Time.Slack)
            _handlers.GetValueOrDefault(clip.Events[_nextEvent++].Name)?.Invoke();
        return play == _playCount;
    }

    private void Pose(Clip clip, float time)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
            clip.Tracks[i].Apply(_targets[i], clip.Tracks[i].ValueAt(time));
    }
}
