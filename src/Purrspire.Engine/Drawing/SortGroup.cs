namespace Purrspire.Engine;

/// <summary>
/// Lifts its node and descendants out of the world's tree order, to be drawn as one piece: by <see cref="Order"/>, then from
/// the top of the screen down, then in tree order. What is in no group is drawn first. A group inside a group is lifted out
/// too; disabled, it is drawn where it stands in its parent's piece. Groups mean nothing on a canvas.
/// </summary>
public sealed class SortGroup(int order = 0) : Component
{
    public int Order { get; set; } = order;
}
