namespace Purrspire.Game.Framework;

/// <summary>The base of everything on a map that takes a tap. Its node also needs a <see cref="Collider"/>.</summary>
public abstract class Touch2DItem : Component
{
    /// <summary>The object takes drags itself instead of handing them to the pan surface.</summary>
    protected virtual bool m_bShouldBeTouchMove => false;

    public bool ShouldBeTouchMove() => m_bShouldBeTouchMove;

    public virtual void OnTouchDown(Vec2 worldPos) { }

    public virtual void OnTouchMove(Vec2 worldPos) { }

    /// <param name="isTouchSelItem">The finger came up on this same object: a tap.</param>
    public virtual void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem) { }
}
