namespace Purrspire.Game.Goals;

/// <summary>How far a main task has come. The numbers are saved.</summary>
public enum TaskState
{
    None = 0,
    Taken = 1,
    Complete = 2,
    Submitted = 3,
}
