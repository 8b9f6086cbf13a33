namespace Purrspire.Engine;

/// <summary>A named rig as loaded: a skeleton, the skin it wears, and its animations under every name they answer to.</summary>
public sealed class RigData
{
    internal RigData(string name, Skeleton skeleton, Skin skin) => (Name, Skeleton, Skin) = (name, skeleton, skin);

    public string Name { get; }

    /// <summary>The asset archive that it belongs to: the folder of its source.</summary>
    public required string Archive { get; init; }

    public required IReadOnlyDictionary<string, RigAnimation> Animations { get; init; }

    /// <summary>Where the figure takes a tap, in canvas pixels around its feet, y up.</summary>
    public Rect TapBox { get; init; }

    public IEnumerable<string> SkinNames => Skeleton.Skins.Keys;

    /// <summary>Every picture that it can show, in any skin.</summary>
    public IEnumerable<Picture> Pictures =>
        Skeleton.Skins.Values.Append(Skin).SelectMany(skin => skin.Attachments).Select(each => each.Picture).OfType<Picture>();

    internal Skeleton Skeleton { get; }
    internal Skin Skin { get; }
    internal float Scale { get; init; } = 1;
}
