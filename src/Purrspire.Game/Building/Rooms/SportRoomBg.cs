namespace Purrspire.Game.Building;

/// <summary>Carries its node's children upwards without end: one that reaches the top starts again at the bottom.</summary>
public sealed class SportRoomBg(float bottom, float top) : Component
{
    /// <summary>Units a second.</summary>
    public float m_fMoveSpeed { get; init; } = 1;

    protected override void Update()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var strip = Node.Children[i];
            var y = strip.LocalPosition.Y + m_fMoveSpeed * Time.Delta;
            strip.At(strip.LocalPosition.X, y < top ? y : y - (top - bottom));
        }
    }
}
