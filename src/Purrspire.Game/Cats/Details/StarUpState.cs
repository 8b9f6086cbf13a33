namespace Purrspire.Game.Cats;

/// <summary>What stands between a cat and its next star. The names are sent to analytics.</summary>
public enum StarUpState
{
    Lock,
    NeedTrain,
    NeedChip,
    CanStarLvUp,
    MaxStarLv,
}
