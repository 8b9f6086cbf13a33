namespace Purrspire.Game.Economy;

/// <summary>Knows which ways to an item, or to merge boxes, are open to the player.</summary>
public sealed class GetItemPathMgr : Singleton<GetItemPathMgr>
{
    public const int WalletItem = 2;
    public const int Boxes = 3;

    public IReadOnlyList<ItemPath> GetGetItemPathTypeAndTags(int itemType) => itemType switch
    {
        WalletItem when MergeBoxMgr.Inst.m_nMergeBoxFuncUnlockState > 0 => [ItemPath.MergeBoxes],
        Boxes when ChallengeTaskMgr.Inst.m_nChallengeTaskFuncUnlockState > 0 => [ItemPath.Challenges],
        _ => [],
    };
}
