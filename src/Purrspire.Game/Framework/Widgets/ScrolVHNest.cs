/*
 * Shares drags and scrolls between nested scroll views by the main direction of the movement. A
 * drag is judged once, at its beginning, and the choice holds until the next one begins, even if
 * the pointer turns. Scroll events are judged one by one.
 */
namespace Purrspire.Game.Framework;

/// <summary>A scroll view that hands drags across its own direction to the view around it.</summary>
public sealed class ScrolVHNest : ScrollView
{
    private ScrolVHNest? m_Parent;

    /// <summary>The parent, while the running drag is its to handle.</summary>
    private ScrolVHNest? _dragTaker;

    public void SetParentVHNest(ScrolVHNest? pParent) => m_Parent = pParent;

    public override void OnInitializePotentialDrag(PointerEvent pointer)
    {
        base.OnInitializePotentialDrag(pointer);
        m_Parent?.OnInitializePotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _dragTaker = TakerOf(pointer.Delta);
        if (_dragTaker is null)
            base.OnBeginDrag(pointer);
        _dragTaker?.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_dragTaker is null)
            base.OnDrag(pointer);
        _dragTaker?.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        // Unlike the beginning and the moves, the end reaches this view even when the parent took
        // the drag.
        base.OnEndDrag(pointer);
        _dragTaker?.OnEndDrag(pointer);
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (TakerOf(pointer.Delta) is { } taker)
            taker.OnScroll(pointer);
        else
            base.OnScroll(pointer);
    }

    /// <summary>
    /// In a horizontal view (5, 2) gives null, so the view keeps it, and (2, 5) gives the parent.
    /// Equal parts count as vertical. Without a parent the result is null either way.
    /// </summary>
    private ScrolVHNest? TakerOf(Vec2 way) => MathF.Abs(way.X) > MathF.Abs(way.Y) == Horizontal ? null : m_Parent;
}
