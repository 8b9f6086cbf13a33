/*
 * Gives all the listed images, sprites and labels one colour, chosen by the look that
 * PressFeedback passes to Show. The colour is assigned, not blended, so one set elsewhere is
 * overwritten at the next Show.
 */
namespace Purrspire.Game.Framework;

/// <summary>Tints images, sprites and labels by the state of a button.</summary>
public sealed class ButtonChangeColor : PressFeedback
{
    public Image[] m_pChangeImgArr { get; init; } = [];
    public Sprite[] m_pChangeSpriteArr { get; init; } = [];
    public Label[] m_pChangeTextArr { get; init; } = [];

    /// <summary>
    /// With the defaults, normal and pressed are both white, so only the disabled look differs.
    /// </summary>
    public Color m_pColorNormal { get; init; } = Color.White;
    public Color m_pColorDown { get; init; } = Color.White;
    public Color m_pColorDisable { get; init; } = Color.Black.WithAlpha(0.3f);

    protected override void Show(Look look)
    {
        foreach (var graphic in (Graphic[])[.. m_pChangeImgArr, .. m_pChangeSpriteArr, .. m_pChangeTextArr])
            graphic.Color = Pick(look, m_pColorNormal, m_pColorDown, m_pColorDisable);
    }
}
