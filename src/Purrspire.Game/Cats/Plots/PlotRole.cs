namespace Purrspire.Game.Cats;

/// <summary>The cat on one side of a conversation, and whether it speaks, listens or is away.</summary>
internal readonly record struct PlotRole(int CatId, int ShowState)
{
    public const int Hidden = 0;
    public const int Speaking = 1;
    public const int Listening = 10;
}
