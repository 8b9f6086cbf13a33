namespace Purrspire.Engine;

/// <summary>
/// A burst or stream of small pictures that moves with its node. Each particle is worked out from the clock when it is drawn,
/// so none is stored, and none draws on <see cref="Rand"/>, which belongs to the game's rules.
/// </summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private const float FadeIn = 0.1f;
    private const float FadeOut = 0.4f;

    private readonly Picture[] _pictures = Array.ConvertAll(style.Pictures, Art.Picture);
    private double _started = double.NegativeInfinity;
    private uint _seed;

    public bool IsPlaying => IsRunning && (style.Loop || Time.Elapsed - _started < style.Life);

    /// <summary>Starts afresh, in a new pattern.</summary>
    public void Play() => (_started, _seed) = (Time.Elapsed, (uint)Stage.Current.Frame);

    protected override void OnEnable()
    {
        if (style.Loop)
            Play();
    }

    protected override void OnDisable() => _started = double.NegativeInfinity;

    protected internal override void Draw(DrawList list)
    {
        if (!IsPlaying)
            return;

        var transform = list.Transform;
        var lives = (Time.Elapsed - _started) / style.Life;
        for (var i = 0; i < style.Count; i++)
        {
            var own = style.Loop ? lives - (double)i / style.Count : lives;
            if (own >= 0)
                DrawParticle(list, transform, (uint)own * (uint)style.Count + (uint)i, (float)(own % 1));
        }
        list.Transform = transform;
    }

    private void DrawParticle(DrawList list, in Affine origin, uint number, float age)
    {
        var dice = _seed * 7919 + number * 104729;
        var birthplace = style.Area * (Roll(ref dice, (-0.5f, 0.5f)), Roll(ref dice, (-0.5f, 0.5f)));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(ref dice, style.Direction)));
        var flight = new Vec2(cos, sin) * (Roll(ref dice, style.Speed) * style.Life * style.Travel.At(age));
        var seconds = age * style.Life;
        var position = birthplace + flight + style.Gravity * (seconds * seconds / 2);
        var scale = Roll(ref dice, style.Scale) * float.Lerp(1, style.Growth, age);
        var alpha = Math.Min(1, Math.Min(age / FadeIn, (1 - age) / FadeOut));

        var picture = _pictures[number % _pictures.Length];
        list.Transform = origin * Affine.From(position, Roll(ref dice, style.Spin) * seconds, Vec2.One * scale);
        list.Add(picture, picture.Rect, Color * style.Colors[number % style.Colors.Length] * Color.White.WithAlpha(alpha));
    }

    // Scrambles the dice with odd multipliers and shifts, so that neighbouring particles have nothing in common.
    private static float Roll(ref uint dice, (float Min, float Max) range)
    {
        dice = (dice ^ dice >> 15) * 0x9E3779B1 + 1;
        dice = (dice ^ dice >> 13) * 0x9E3779B1;
        return float.Lerp(range.Min, range.Max, (dice >> 8) / (float)(1 << 24));
    }
}
