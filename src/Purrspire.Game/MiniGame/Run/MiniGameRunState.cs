namespace Purrspire.Game.MiniGame;

/// <summary>How far a run has got.</summary>
public enum MiniGameRunState
{
    Ready = 1,

    /// <summary>Swiping for fish and loot.</summary>
    Step1 = 2,

    /// <summary>The breather at the gate.</summary>
    SetpStop1 = 3,

    /// <summary>The sprint against the rivals.</summary>
    Step2 = 4,
    Over = 5,
}
