/*
 * Writes the outline's colour and width to the label on waking; later colour changes go to the
 * label and the stored value together.
 */
namespace Purrspire.Game.Framework;

/// <summary>Outlines its node's label.</summary>
public sealed class TextOutLine(Color effectColor, float effectDistance) : Component
{
    public Color EffectColor
    {
        get => effectColor;
        set => Node.Get<Label>().OutlineColor = effectColor = value;
    }

    protected override void Awake()
    {
        var label = Node.Get<Label>();
        (label.OutlineColor, label.OutlineWidth) = (effectColor, effectDistance);
    }
}
