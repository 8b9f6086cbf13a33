namespace Purrspire.Game.Framework;

/// <summary>The slim mark at a list's right edge that tells there is more, and where in it the player is.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    private const float EndMargin = 20;
    private const float MinLength = 60;

    protected override void LateUpdate()
    {
        var (size, track) = (view.Node.Size, view.Node.Size.Y - 2 * EndMargin);
        Node.Alpha = view.MaxOffset > 0 ? 1 : 0;
        if (view.MaxOffset <= 0)
            return;

        var length = MathF.Max(MinLength, track * size.Y / view.Content.Size.Y);
        var share = Math.Clamp(view.Offset / view.MaxOffset, 0, 1);
        Node.Sized(Node.Size.X, length).At(view.Node.Rect.At((1, 0.5f)) + (-Node.Size.X, (track - length) * (0.5f - share)));
    }
}
