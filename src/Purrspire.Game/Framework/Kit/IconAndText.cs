namespace Purrspire.Game.Framework;

/// <summary>Keeps an icon and the label to its right centred on their parent as one.</summary>
internal sealed class IconAndText(Node icon, Label label) : Component
{
    private const float Gap = 12;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var lead = icon.Active ? icon.Size.X * icon.LocalScale.X + Gap : 0;
        icon.At(-(label.TextSize.X + Gap) / 2, icon.LocalPosition.Y);
        label.Node.At(lead / 2, label.Node.LocalPosition.Y);
    }
}
