namespace Purrspire.Game.Goals;

/// <summary>One won draw on its way to the counter.</summary>
public sealed class ChallengeTaskFlyGotchaItem : Component
{
    private const float FlightSeconds = 0.3f;

    /// <summary>Keeps the counter up for long enough to be read.</summary>
    private const float LingerSeconds = 1;

    private Sequence? _flight;

    public bool IsUsed => _flight is not null;

    public void Fly(Vec2 start, Vec2 end, float delay, Action onLanded, Action onFinished)
    {
        Node.At(start).Active = true;
        _flight = Tween.Sequence(Node)
            .Wait(delay)
            .Append(Node.LocalMoveTo(end, FlightSeconds).Linear())
            .Call(() => Node.Active = false)
            .Call(onLanded)
            .Wait(LingerSeconds)
            .Call(() => _flight = null)
            .Call(onFinished);
    }

    public void Stop()
    {
        _flight?.Kill();
        _flight = null;
        Node.Active = false;
    }
}
