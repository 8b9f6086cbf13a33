namespace Purrspire.Engine;

/// <summary>A component that shows something. It measures in canvas pixels; the world shows 100 of those a unit.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint; its alpha fades this graphic alone, unlike <see cref="Node.Alpha"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool Additive { get; set; }

    protected internal abstract void Draw(DrawList list);
}
