namespace Purrspire.Game.Building;

/// <summary>Lights up the sprite of its node for a moment, by drawing its picture again as added light.</summary>
public sealed class SportRoomDeviceLight : Component
{
    private const float FullGlow = 0.45f;

    private Sprite? _glow;
    private float m_fCurLightStren;
    private float m_fLightCurStayTime;

    public float pLightStayTime { get; init; } = 1;

    /// <summary>The strength that goes each frame, once the stay is over.</summary>
    public float pLightStrenReduceRate { get; init; } = 0.001f;

    public bool m_bIsDoLightAnim => m_fCurLightStren > 0;

    public void StartLightAnim()
    {
        if (Node.TryGet<Sprite>() is not { } pLightObj)
            return;

        _glow ??= Node.Attach(new Sprite { Additive = true });
        _glow.Picture = pLightObj.Picture;
        m_fLightCurStayTime = 0;
        SetStrength(1);
    }

    protected override void Update()
    {
        if (!m_bIsDoLightAnim)
            return;

        if (m_fLightCurStayTime < pLightStayTime)
            m_fLightCurStayTime += Time.Delta;
        else
            SetStrength(MathF.Max(0, m_fCurLightStren - pLightStrenReduceRate));
    }

    private void SetStrength(float strength)
    {
        m_fCurLightStren = strength;
        _glow!.Color = Color.White.WithAlpha(strength * FullGlow);
        _glow.Enabled = m_bIsDoLightAnim;
    }
}
