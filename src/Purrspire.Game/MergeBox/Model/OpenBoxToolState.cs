namespace Purrspire.Game.MergeBox;

/// <summary>What a tool cat is doing. The numbers are saved.</summary>
public enum OpenBoxToolState
{
    Locked = 0,
    Free = 1,
    Opening = 2,
    Done = 3,
}
