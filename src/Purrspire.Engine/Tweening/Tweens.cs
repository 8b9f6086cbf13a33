/*
 * Starts motions that carry a property of a node or graphic to a target value, and sets how tweens
 * repeat, pace and report. Each starter hands Change a getter, a setter and a blend; building the
 * motion registers it with the current stage, so it plays without a further call. The start value
 * is read at the first play, so a step in a sequence begins from wherever earlier steps left the
 * property.
 */
namespace Purrspire.Engine;

/// <summary>The tweens that nodes and graphics offer.</summary>
public static class Tweens
{
    /// <summary>Moves to a world position.</summary>
    public static Motion MoveTo(this Node node, Vec2 position, float seconds) =>
        Change(node, node, static node => node.Position, static (node, value) => node.Position = value, position, Vec2.Lerp, seconds);

    public static Motion LocalMoveTo(this Node node, Vec2 position, float seconds) =>
        Change(node, node, static node => node.LocalPosition, static (node, value) => node.LocalPosition = value, position,
            Vec2.Lerp, seconds);

    /// <summary>
    /// Y is read afresh at each step, not kept from the start, so a motion of Y can run alongside.
    /// </summary>
    public static Motion LocalMoveXTo(this Node node, float x, float seconds) =>
        Change(node, node, static node => node.LocalPosition.X, static (node, value) => node.At(value, node.LocalPosition.Y), x,
            float.Lerp, seconds);

    public static Motion LocalMoveYTo(this Node node, float y, float seconds) =>
        Change(node, node, static node => node.LocalPosition.Y, static (node, value) => node.At(node.LocalPosition.X, value), y,
            float.Lerp, seconds);

    public static Motion ScaleTo(this Node node, Vec2 scale, float seconds) =>
        Change(node, node, static node => node.LocalScale, static (node, value) => node.LocalScale = value, scale, Vec2.Lerp,
            seconds);

    public static Motion ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo((scale, scale), seconds);

    /// <summary>
    /// Blends the plain numbers: from 350 to 10 it passes 180 instead of taking the short way
    /// round.
    /// </summary>
    public static Motion RotateTo(this Node node, float degrees, float seconds) =>
        Change(node, node, static node => node.Rotation, static (node, value) => node.Rotation = value, degrees, float.Lerp,
            seconds);

    /// <summary>Fades the node with all its descendants.</summary>
    public static Motion FadeTo(this Node node, float alpha, float seconds) =>
        Change(node, node, static node => node.Alpha, static (node, value) => node.Alpha = value, alpha, float.Lerp, seconds);

    /// <summary>
    /// The graphic's node is the motion's target, so destroying that node ends the fade and
    /// KillTweens on it finds it.
    /// </summary>
    public static Motion FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Change(graphic.Node, graphic, static graphic => graphic.Color.A,
            static (graphic, a) => graphic.Color = graphic.Color.WithAlpha(a), alpha, float.Lerp, seconds);

    public static Motion ColorTo(this Graphic graphic, Color color, float seconds) =>
        Change(graphic.Node, graphic, static graphic => graphic.Color, static (graphic, value) => graphic.Color = value, color,
            Color.Lerp, seconds);

    /// <summary>Kills the free tweens of this node and its graphics. Its children's, and sequences, go on.</summary>
    public static void KillTweens(this Node node) => Stage.Current.Tweens.KillMotionsOf(node);

    /// <summary>Restarts from the beginning until it has played the given number of times.</summary>
    public static T Loop<T>(this T tween, int passes = Tween.Forever) where T : Tween
    {
        // Zero becomes one pass. Set this before a sequence takes the tween in: it refuses endless
        // ones and works out its length from the count at that moment.
        tween.Loops = passes < 0 ? Tween.Forever : Math.Max(passes, 1);
        return tween;
    }

    /// <summary>
    /// Acts on a free tween or a whole sequence. A step's own factor goes unread, because its
    /// sequence drives it through Seek.
    /// </summary>
    public static T AtSpeed<T>(this T tween, float timeScale) where T : Tween
    {
        tween.TimeScale = timeScale;
        return tween;
    }

    /// <summary>Calls back when the tween has played to its end, but not when it is killed.</summary>
    public static T Then<T>(this T tween, Action? callback) where T : Tween
    {
        // Adds to the callbacks already there, which run in the order they were added.
        tween.Completed += callback;
        return tween;
    }

    private static Motion<TOwner, T> Change<TOwner, T>(
        Node node, TOwner owner, Func<TOwner, T> get, Action<TOwner, T> set, T to, Func<T, T, float, T> blend, float seconds) =>
        new(node, owner, get, set, to, blend, seconds);
}
