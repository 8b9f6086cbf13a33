namespace Purrspire.Engine;

/// <summary>The picture and tint for each attachment of a skeleton.</summary>
internal sealed record Skin((Picture? Picture, Color Tint)[] Attachments);
