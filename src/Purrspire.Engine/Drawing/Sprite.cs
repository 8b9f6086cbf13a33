namespace Purrspire.Engine;

/// <summary>A picture at its natural size, with its pivot on the node's origin.</summary>
public sealed class Sprite(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>A node that shows the named picture; without a name of its own it is called as the picture.</summary>
    public static Node Create(string picture, string? name = null) =>
        new Node(name ?? picture).With(new Sprite(Art.Picture(picture)));

    protected internal override void Draw(DrawList list)
    {
        if (Picture is not null)
            list.Add(Picture, Picture.Rect, Color);
    }
}
