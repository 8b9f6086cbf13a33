namespace Purrspire.Game.Framework;

/// <summary>A text in the three languages. The named ones are generated from content/text.</summary>
public sealed partial record Caption(string En, string Cn, string Tc)
{
}
