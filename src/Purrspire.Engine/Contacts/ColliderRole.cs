namespace Purrspire.Engine;

/// <summary>What a <see cref="Collider"/> is for. Overlaps are reported only between a mover and a trigger.</summary>
public enum ColliderRole
{
    /// <summary>Found by point queries only.</summary>
    Tap,
    Trigger,
    Mover,
}
