using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>Takes raw events from the platform and deals them out so that a finger takes one step a frame.</summary>
public sealed class InputQueue : IInputSystem
{
    public const long MouseFinger = -1;

    /// <summary>How far a press may wander, in canvas pixels, and still be a tap.</summary>
    public const float TapSlop = 14;

    private readonly Queue<RawEvent> _events = new();
    private readonly List<Touch> _touches = [];
    private long _frame = Stage.Current.Frame;

    private enum Kind { Press, Move, Release, Cancel, Wheel, Keyboard }

    public bool WantsText { get; set; }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    internal Vec2 PointerPosition { get; private set; }
    internal Vec2 Wheel { get; private set; }
    internal KeyCode PressedKey { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void Press(Vec2 position, long finger = MouseFinger) => _events.Enqueue(new(Kind.Press, position, finger));
    public void Move(Vec2 position, long finger = MouseFinger) => _events.Enqueue(new(Kind.Move, position, finger));
    public void Release(Vec2 position, long finger = MouseFinger) => _events.Enqueue(new(Kind.Release, position, finger));
    public void Cancel(long finger = MouseFinger) => _events.Enqueue(new(Kind.Cancel, Finger: finger));
    public void TurnWheel(Vec2 notches) => _events.Enqueue(new(Kind.Wheel, notches));
    public void PressKey(KeyCode key) => _events.Enqueue(new(Kind.Keyboard, Key: key));
    public void Type(string text) => _events.Enqueue(new(Kind.Keyboard, Text: text));

    public void ReadInput()
    {
        if (_frame == Stage.Current.Frame)
            return;
        _frame = Stage.Current.Frame;
        ForgetLastFrame();
        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
        if (_touches.Count > 0)
            PointerPosition = _touches[0].Position;
    }

    private void ForgetLastFrame()
    {
        (Wheel, PressedKey, TypedText) = (Vec2.Zero, KeyCode.None, "");
        _touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vec2.Zero };
    }

    /// <summary>False when the event would hide an earlier one of this frame, and so has to wait for the next.</summary>
    private bool TryApply(RawEvent raw)
    {
        switch (raw.Kind)
        {
            case Kind.Wheel:
                Wheel += IsOnScreen(PointerPosition) ? raw.Value : Vec2.Zero;
                return true;
            case Kind.Keyboard when PressedKey != KeyCode.None || TypedText != "":
                return false;
            case Kind.Keyboard:
                (PressedKey, TypedText) = (raw.Key, raw.Text);
                return true;
        }

        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.FingerId == raw.Finger)
                return TryContinue(ref touch, raw);
        }

        if (raw.Kind == Kind.Press && IsOnScreen(raw.Value))
            _touches.Add(new Touch(raw.Finger, TouchPhase.Began, raw.Value));
        else if (raw.Kind == Kind.Move)
            PointerPosition = raw.Value;
        return true;
    }

    // Windows and masks cover only the canvas: from the bars beside it, a click would reach the map behind them.
    private static bool IsOnScreen(Vec2 point) => Canvas.Screen.Contains(point);

    private static bool TryContinue(ref Touch touch, RawEvent raw)
    {
        var joinsAMove = touch.Phase == TouchPhase.Moved && raw.Kind == Kind.Move;
        if (touch.Phase != TouchPhase.Stationary && !joinsAMove)
            return false;

        if (raw.Kind is Kind.Press or Kind.Cancel)
        {
            // A second press means that the release was lost: call the old touch off, and begin anew next frame.
            touch = touch with { Phase = TouchPhase.Canceled };
            return raw.Kind == Kind.Cancel;
        }

        var step = raw.Value - touch.Position;
        if (step.Length > (touch.HasMoved ? 0 : TapSlop))
            touch = touch with { Phase = TouchPhase.Moved, Position = raw.Value, Delta = touch.Delta + step, HasMoved = true };
        if (raw.Kind == Kind.Release)
            touch = touch with { Phase = TouchPhase.Ended };
        return true;
    }

    private readonly record struct RawEvent(
        Kind Kind, Vec2 Value = default, long Finger = 0, KeyCode Key = KeyCode.None, string Text = "");
}
