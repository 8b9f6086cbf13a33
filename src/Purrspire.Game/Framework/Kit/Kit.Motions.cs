/*
 * Builds looping clips that end in the pose they began with, so that repeats join without a jump,
 * and attaches them through an Animator, handing the node back for chaining.
 */
namespace Purrspire.Game.Framework;

// The small endless motions that keep a window alive.
public static partial class Kit
{
    public static Node Pulsing(this Node node, float peak = 1.08f, float seconds = 1.1f) =>
        node.Looping(new Clip("Pulse", seconds, loops: true).Scale("", (0, 1), (seconds / 2, peak), (seconds, 1)));

    /// <summary>
    /// Linear easing keeps the speed even across repeats: 24 seconds a turn is 15 degrees a second.
    /// </summary>
    public static Node Spinning(this Node node, float seconds = 24) =>
        node.Looping(new Clip("Spin", seconds, loops: true).Rotation("", (0, 0), (seconds, -360, Ease.Linear)));

    public static Node Swaying(this Node node, float degrees = 4, float seconds = 2.4f) =>
        node.Looping(new Clip("Sway", seconds, loops: true)
            .Rotation("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    public static Node Blinking(this Node node) =>
        node.Looping(new Clip("Blink", 1.8f, loops: true).Alpha("", (0, 1), (0.9f, 0.5f), (1.8f, 1)));

    private static Node Looping(this Node node, Clip clip) => node.With(Animator.Showing(clip));
}
