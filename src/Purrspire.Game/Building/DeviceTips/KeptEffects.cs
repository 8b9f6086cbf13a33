namespace Purrspire.Game.Building;

/// <summary>Effects that their owner takes from the pool once and then keeps. One is idle while its node is hidden.</summary>
internal static class KeptEffects
{
    /// <summary>The first idle effect, or else a new one, at a world position.</summary>
    public static T TakeIdle<T>(this List<T> kept, string poolKey, Node owner, Vec2 position) where T : Component
    {
        var idle = kept.FreeOrPooled(effect => !effect.Node.Active, poolKey, owner);
        idle.Node.Position = position;
        return idle;
    }
}
