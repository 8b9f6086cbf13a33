namespace Purrspire.Engine;

/// <summary>A place on a bone that shows one attachment at a time (-1 for none).</summary>
internal sealed record Slot(string Name, int Bone, int Attachment, Affine Placement, Color Color, bool Additive);
