namespace Purrspire.Engine;

/// <summary>A picture at its natural size, with its pivot on the node's origin.</summary>
public sealed class Sprite(Picture? picture = null) : Graphic
{
    private (Picture? Picture, DrawList.Part Part) _drawn;

    public Picture? Picture { get; set; } = picture;

    /// <summary>A node that shows the named picture; without a name of its own it is called as the picture.</summary>
    public static Node Create(string picture, string? name = null) =>
        new Node(name ?? picture).With(new Sprite(Art.Picture(picture)));

    protected internal override void Draw(DrawList list)
    {
        if (Picture is null)
            return;

        // Worked out once for each picture shown, as most sprites show one for their whole life.
        if (!ReferenceEquals(_drawn.Picture, Picture))
            _drawn = (Picture, DrawList.Part.Of(Picture, Color.White));
        list.Add(_drawn.Part, list.Transform, Color, list.Additive);
    }
}
