namespace Purrspire.Engine;

/// <summary>The picture and tint for each attachment of a skeleton.</summary>
internal sealed record Skin((Picture? Picture, Color Tint)[] Attachments)
{
    /// <summary>Each attachment as it is drawn, worked out once rather than for every slot of every frame.</summary>
    public DrawList.Part?[] Parts => field ??= [.. Attachments.Select(each => each.Picture is { } picture
        ? DrawList.Part.Of(picture, each.Tint)
        : (DrawList.Part?)null)];

    // The parts are the attachments' own, worked out from them: two skins alike are alike whether drawn yet or not.
    public bool Equals(Skin? other) => other is not null && Attachments == other.Attachments;

    public override int GetHashCode() => Attachments.GetHashCode();
}
