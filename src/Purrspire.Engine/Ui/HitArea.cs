namespace Purrspire.Engine;

/// <summary>Makes its node's rectangle take the pointer, which then reaches nothing behind it.</summary>
public class HitArea : Component
{
    /// <summary>How far beyond the rectangle a tap still counts.</summary>
    public Vec2 Padding { get; set; }

    protected override void OnEnable() => Stage.Current.Service<PointerRouter>();
}
