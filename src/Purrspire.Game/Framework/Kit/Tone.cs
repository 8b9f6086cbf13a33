namespace Purrspire.Game.Framework;

/// <summary>The colour of a button, pill or bar. Green means go, coral means title or close, grey means locked.</summary>
public enum Tone
{
    Go,
    Sky,
    Coral,
    Gold,
    Pink,
    Lilac,
    Quiet,
    Locked,
}
