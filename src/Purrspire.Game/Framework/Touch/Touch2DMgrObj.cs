/*
 * Reads the touches and the wheel at each update and sends them down one of three paths. A single
 * finger belongs to the object picked when it came down, until it lifts or a drag hands it to the
 * pan surface. A second finger ends that touch without a tap, and the first two fingers then zoom;
 * the wheel zooms only when no finger is down. While m_pTouch2DItem is null, moves and lifts reach
 * nobody.
 */
namespace Purrspire.Game.Framework;

/// <summary>Routes the touches that miss the UI: taps to the lowest map object, drags to pans, pinches to zooms.</summary>
public sealed class Touch2DMgrObj : Component
{
    /// <summary>
    /// A distance is never negative, so this cannot be mistaken for a measured one.
    /// </summary>
    private const float NoPinch = -1;
    /// <summary>
    /// Negative, so spreading the fingers lowers the camera scale: 50 pixels further apart adds 50
    /// * -0.01 = -0.5.
    /// </summary>
    private const float SizePerPinchPixel = -0.01f;
    private const float SizePerWheelNotch = -0.4f;

    private Touch2DItem? m_pTouch2DItem;
    private CmvCamTouchControl? m_pTouch2DMoveItem;
    private CmvCamTouchControl? m_pScaleTouch2DItem;
    /// <summary>
    /// The last touch seen, kept so that RoutePinch can end a single touch where that finger last
    /// was.
    /// </summary>
    private Touch m_pTouch1;
    private float m_fLastTouchDis = NoPinch;

    /// <summary>The object of a kind that a touch at a screen position gets: the lowest, and of equals the first.</summary>
    public static T? Pick<T>(Vec2 screenPos) where T : Touch2DItem
    {
        List<Collider> hits = [];
        Collider.At(Camera.Main.ScreenToWorld(screenPos), hits);
        // Colliders without a T are dropped. Hits at heights 3, 1 and 1 give the first of the two
        // at 1, and no hits give null.
        return hits.Select(hit => hit.Node.TryGet<T>()).OfType<T>().MinBy(item => item.Node.Position.Y);
    }

    public bool IsTouchUI() => Raycast.Top(Input.PointerPosition) is not null;

    protected override void Update()
    {
        var (touches, wheel) = (Input.Touches.Length, Input.Wheel.Y);
        if (touches == 0 && wheel == 0)
            return;

        // Not on a release: the tap that it completes may itself bring up a hint.
        if (touches != 1 || !Input.Touches[0].IsOver)
            WeakGuideMgr.Inst.OnGameTouchCall();

        if (touches == 1)
            RouteTouch(Input.Touches[0]);
        else if (touches > 1)
            RoutePinch(Input.Touches[0], Input.Touches[1]);
        else if (!IsTouchUI() && Pick<CmvCamTouchControl>(Input.PointerPosition) is not null)
            CmvCamMgr.Inst.pActiveCmvCam?.AddCmvCamScale(wheel * SizePerWheelNotch);
    }

    private void RouteTouch(Touch touch)
    {
        m_pTouch1 = touch;
        var worldPos = Camera.Main.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                BeginTouch(touch.Position, worldPos);
                break;
            case TouchPhase.Moved:
                MoveTouch(worldPos);
                break;
            case TouchPhase.Ended:
                // Picks again where the finger came up. After a hand-over the item is the pan
                // surface, so letting go over another object does not tap that object.
                EndTouch(worldPos, m_pTouch2DItem is not null && Pick<Touch2DItem>(touch.Position) == m_pTouch2DItem);
                EndPinch();
                break;
        }
    }

    private void BeginTouch(Vec2 screenPos, Vec2 worldPos)
    {
        (m_pTouch2DItem, m_pTouch2DMoveItem, m_fLastTouchDis) = (null, null, NoPinch);
        // The fields are cleared before this check, so a touch that begins on the UI leaves no
        // earlier item to receive its moves.
        if (IsTouchUI())
            return;

        (m_pTouch2DItem, m_pTouch2DMoveItem) = (Pick<Touch2DItem>(screenPos), Pick<CmvCamTouchControl>(screenPos));
        m_pTouch2DItem?.OnTouchDown(worldPos);
    }

    private void MoveTouch(Vec2 worldPos)
    {
        if (m_pTouch2DItem is null)
            return;

        if (m_pTouch2DItem.ShouldBeTouchMove())
        {
            m_pTouch2DItem.OnTouchMove(worldPos);
        }
        else if (m_pTouch2DMoveItem is { } surface)
        {
            (m_pTouch2DItem, m_pTouch2DMoveItem) = (surface, null);
            // The pan starts from where the finger is now. The object that had the touch hears no
            // more of it, not even an end, and later moves find the surface in m_pTouch2DItem.
            surface.OnTouchDown(worldPos);
        }
    }

    private void EndTouch(Vec2 worldPos, bool isTap)
    {
        var item = m_pTouch2DItem.OrNull();
        (m_pTouch2DItem, m_pTouch2DMoveItem) = (null, null);
        // Called after the fields are cleared, so another EndTouch without a new touch finds no
        // item and tells nobody.
        item?.OnTouchEnd(worldPos, isTap);
    }

    private void RoutePinch(Touch first, Touch second)
    {
        // Runs at each update with two fingers, but only the first finds an item to end. The
        // finger left after a pinch therefore moves nothing until it is put down afresh.
        EndTouch(Camera.Main.ScreenToWorld(m_pTouch1.Position), isTap: false);
        m_pTouch1 = first;

        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            // Forgets the old distance and surface. Over the UI the surface then stays null, which
            // keeps later moves of this pinch from zooming.
            EndPinch();
            if (!IsTouchUI())
                m_pScaleTouch2DItem = Pick<CmvCamTouchControl>(first.Position) ?? Pick<CmvCamTouchControl>(second.Position);
        }
        else if (first.IsOver || second.IsOver)
        {
            EndPinch();
        }
        else if (m_pScaleTouch2DItem is not null && (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved))
        {
            var distance = Vec2.Distance(first.Position, second.Position);
            // The first move only records a distance. If it is 200 and the next is 250, the second
            // move zooms by 50 pixels' worth.
            if (m_fLastTouchDis != NoPinch)
                CmvCamMgr.Inst.pActiveCmvCam?.AddCmvCamScale((distance - m_fLastTouchDis) * SizePerPinchPixel);
            m_fLastTouchDis = distance;
        }
    }

    private void EndPinch() => (m_fLastTouchDis, m_pScaleTouch2DItem) = (NoPinch, null);
}
