namespace Purrspire.Engine;

/// <summary>Walks its node over the nearest <see cref="WalkArea"/>, around obstacles and through other walkers.</summary>
public sealed class Walker : Component
{
    private readonly List<Vec2> _path = [];
    private int _next;
    private Action? _arrived;

    /// <summary>World units a second; it may change in mid-walk.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far short of its target, along the path, a walk ends; it may change in mid-walk.</summary>
    public float StopDistance { get; set; }

    public bool IsWalking { get; private set; }

    /// <summary>The point the walker is heading for right now.</summary>
    public Vec2 SteeringTarget => IsWalking ? _path[Math.Min(_next, _path.Count - 1)] : Node.Position;

    public float RemainingDistance => IsWalking ? LengthFrom(Node.Position) : 0;

    /// <summary>Sets off, in place of any walk under way. The arrival is reported from a later update, never from here.</summary>
    public void WalkTo(Vec2 target, Action? arrived = null)
    {
        var position = Node.Position;
        _path.Clear();
        if (WalkArea.FloorNearest(position) is { } floor)
            floor.FindPath(position, target, _path);
        else
            _path.Add(target);

        (_next, _arrived, IsWalking) = (_path[0] == position ? 1 : 0, arrived, true);
    }

    /// <summary>Halts where it is, without reporting an arrival.</summary>
    public void Stop() => (IsWalking, _arrived) = (false, null);

    protected internal override void Update()
    {
        if (!IsWalking)
            return;

        var position = Node.Position;
        var toGo = LengthFrom(position) - StopDistance;
        var stride = Speed * Time.Delta;
        Node.Position = Advance(position, Math.Min(stride, toGo));
        if (stride < toGo)
            return;

        var arrived = _arrived;
        Stop();
        arrived?.Invoke();
    }

    private Vec2 Advance(Vec2 position, float distance)
    {
        for (; _next < _path.Count && distance > 0; _next++)
        {
            var leg = _path[_next] - position;
            if (leg.Length > distance)
                return position + leg.Normalized * distance;

            distance -= leg.Length;
            position = _path[_next];
        }

        return position;
    }

    private float LengthFrom(Vec2 position)
    {
        var length = 0f;
        for (var i = _next; i < _path.Count; position = _path[i++])
            length += Vec2.Distance(position, _path[i]);
        return length;
    }
}
