/*
 * Dims the screen with two images, the darkness around the hole and a cover over it, whose alpha
 * follows one share from 0 to 1. ShowHole places the hole and starts an endless pulse;
 * ShowGrayBack stops the pulse and moves the hole aside, which leaves steady darkness. The running
 * sequence keeps the step up to date, and TipHole reads it to know when a new pulse may begin.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The dimmed screen, and the spotlight in it, around which it darkens and clears over and over.</summary>
public sealed class GameGuideHole : Component
{
    /// <summary>
    /// One round of the pulse takes 1 + 2 + 1 + 3 = 7 seconds.
    /// </summary>
    private const float ShowAnimTime = 1;
    private const float ShowStay = 2;
    private const float HideAnimTime = 1;
    private const float ShowDiv = 3;
    private const float BackAlpha = 0.5f;
    private const float CoverAlpha = 0.55f;
    private const float OffScreenX = -2000;

    private PulseStep m_nBackAnimStep;
    private Sequence? _pulse;

    private enum PulseStep
    {
        Resting,
        FadingIn,
        Holding,
        FadingOut,
    }

    private Node Hole => field ??= Node.Find("Hole");

    private GameGuideHoleBack Back => field ??= Hole.Find<GameGuideHoleBack>("ImgBack");

    private Image Cover => field ??= Hole.Find<Image>("ImgCover");

    public void ShowGrayBack()
    {
        StopPulse();
        Place(Node.Position + (OffScreenX, 0), 1);
        Darken(1);
    }

    public void ShowHole(Vec2 showPos, float pSize)
    {
        Place(showPos, pSize);
        DoShowAnim();
    }

    /// <summary>Cuts short the rest between two pulses.</summary>
    public void TipHole()
    {
        // In the other steps a restart would make the darkness jump back to clear.
        if (_pulse is not null && m_nBackAnimStep == PulseStep.Resting)
            DoShowAnim();
    }

    public void HideHole()
    {
        StopPulse();
        Node.Active = false;
    }

    private void Place(Vec2 position, float size)
    {
        Hole.Sized(size, size).Position = position;
        Cover.Node.Sized(size, size);
        Hole.Find("ImgRing").Sized(size, size);
        // The darkness is a child of the hole and has moved with it, so it is put back to keep
        // covering the screen.
        Back.Node.Position = Node.Position;
    }

    private void DoShowAnim()
    {
        _pulse?.Kill();
        Darken(0);
        // Set here as well as in the sequence, so that TipHole sees a pulse under way even before
        // the first call in it has run.
        m_nBackAnimStep = PulseStep.FadingIn;
        _pulse = Tween.Sequence(Node)
            .Call(() => m_nBackAnimStep = PulseStep.FadingIn).Append(Tween.Value(Node, 0, 1, ShowAnimTime, Darken).Linear())
            .Call(() => m_nBackAnimStep = PulseStep.Holding).Wait(ShowStay)
            .Call(() => m_nBackAnimStep = PulseStep.FadingOut).Append(Tween.Value(Node, 1, 0, HideAnimTime, Darken).Linear())
            .Call(() => m_nBackAnimStep = PulseStep.Resting).Wait(ShowDiv)
            .Loop();
    }

    private void StopPulse()
    {
        _pulse?.Kill();
        (_pulse, m_nBackAnimStep) = (null, PulseStep.Resting);
    }

    /// <summary>
    /// A share of 1 gives alphas of 0.5 and 0.55, and a share of 0.5 gives 0.25 and 0.275.
    /// </summary>
    private void Darken(float share) =>
        (Back.Color, Cover.Color) = (Color.Grey(0, BackAlpha * share), Color.Grey(0, CoverAlpha * share));
}
