namespace Purrspire.Game.Framework;

/// <summary>Shades each letter of its node's label by itself, in two colours or three.</summary>
public sealed class TextGradient3 : Component
{
    public TextGradient3Type m_GradientType { get; init; }
    public Color m_TopColor { get; init; } = Color.White;
    public Color m_MiddleColor { get; init; } = Color.White;
    public Color m_BottomColor { get; init; } = Color.Black;

    protected override void Awake() => Node.Get<Label>().Gradient = new TextGradient(m_TopColor, m_BottomColor)
    {
        Middle = m_GradientType == TextGradient3Type.ThreeColor ? m_MiddleColor : null,
    };
}
