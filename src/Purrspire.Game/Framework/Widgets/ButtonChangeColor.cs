namespace Purrspire.Game.Framework;

/// <summary>Tints images, sprites and labels by the state of a button.</summary>
public sealed class ButtonChangeColor(params Graphic[] tinted) : PressFeedback
{
    public Color m_pColorNormal { get; init; } = Color.White;
    public Color m_pColorDown { get; init; } = Color.White;
    public Color m_pColorDisable { get; init; } = Color.Black.WithAlpha(0.3f);

    protected override void Show(Look look)
    {
        foreach (var graphic in tinted)
            graphic.Color = Pick(look, m_pColorNormal, m_pColorDown, m_pColorDisable);
    }
}
