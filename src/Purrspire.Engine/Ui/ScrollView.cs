namespace Purrspire.Engine;

/// <summary>
/// Shows "Viewport/Content" through its node's rectangle and moves it along one axis by drag, inertia and wheel. The content's
/// origin is its top-left corner, and at local position zero that corner is the view's.
/// </summary>
public class ScrollView : HitArea, IDragHandler
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float RestSpeed = 12;
    private const float Resistance = 0.35f;
    private const float SettleRate = 16;
    private const float PixelsPerNotch = 170;

    private float _speed;
    private float _wheelTravel;
    private float _draggedThisFrame;
    private bool _isDragging;

    public bool Horizontal { get; init; }
    public Node Content => field ??= Node.Find("Viewport/Content");

    /// <summary>How far the content has moved from its start. Setting it keeps within the ends and stops any movement.</summary>
    public float Offset
    {
        get => Along(Content.LocalPosition);
        set
        {
            StopMovement();
            Place(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => MathF.Max(0, Horizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Gives a node the viewport and content that a scroll view needs.</summary>
    public static Node Create(string name, Vec2 size, ScrollView view)
    {
        var viewport = new Node("Viewport", new Node("Content").Pivoted(0, 1).Sized(size)) { ClipsChildren = true };
        return new Node(name).Sized(size).With(view).Add(viewport.Pivoted(0, 1).Stretched());
    }

    /// <summary>Makes the content as long as given along the scrolling axis, but never shorter than the view.</summary>
    public void SetContentLength(float length) => Content.Size = Vec2.Max(Node.Size, Horizontal ? (length, 0) : (0, length));

    public void StopMovement() => (_speed, _wheelTravel) = (0, 0);

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => StopMovement();
    public virtual void OnBeginDrag(PointerEvent pointer) => _isDragging = true;
    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var step = Along(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta));
        var wanted = Offset + step;
        var free = Math.Clamp(wanted, MathF.Min(Offset, 0), MathF.Max(Offset, MaxOffset));
        Place(float.Lerp(free, wanted, Resistance));
        _draggedThisFrame += step;
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        var notches = Horizontal ? pointer.Delta.X - pointer.Delta.Y : -pointer.Delta.Y;
        _speed = 0;
        _wheelTravel = Math.Clamp(Offset + _wheelTravel + notches * PixelsPerNotch, 0, MaxOffset) - Offset;
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected internal override void LateUpdate()
    {
        var settle = 1 - MathF.Exp(-SettleRate * Time.Delta);
        if (_isDragging)
            _speed = float.Lerp(_speed, _draggedThisFrame / Time.Delta, settle);
        else
            Coast(settle);
        _draggedThisFrame = 0;
    }

    private void Coast(float settle)
    {
        // The last fraction of a pixel is taken in one go, so that the content comes to a true rest.
        var wheelStep = MathF.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * settle;
        var pull = MathF.Abs(Overshoot) < 1 ? Overshoot : Overshoot * settle;
        _wheelTravel -= wheelStep;
        _speed *= Overshoot == 0 ? MathF.Pow(SpeedLeftAfterASecond, Time.Delta) : (1 - settle) / 2;
        if (MathF.Abs(_speed) < RestSpeed)
            _speed = 0;
        Place(Offset - pull + wheelStep + _speed * Time.Delta);
    }

    private float Along(Vec2 position) => Horizontal ? -position.X : position.Y;

    private void Place(float offset) =>
        Content.LocalPosition = Horizontal ? (-offset, Content.LocalPosition.Y) : (Content.LocalPosition.X, offset);
}
