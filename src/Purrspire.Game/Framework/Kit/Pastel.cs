namespace Purrspire.Game.Framework;

/// <summary>The colour of a card.</summary>
public enum Pastel
{
    Paper,
    Mint,
    Sky,
    Lilac,
    Peach,
    Pink,
    Gold,
    Grey,
    Slate,
}
