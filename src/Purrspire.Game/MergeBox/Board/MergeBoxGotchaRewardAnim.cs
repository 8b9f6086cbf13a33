namespace Purrspire.Game.MergeBox;

/// <summary>Flies drawn boxes from the draw button to their cells.</summary>
public sealed class MergeBoxGotchaRewardAnim : Component
{
    private readonly List<MergeBoxGotchaRewardItem> _items = [];

    public void ShowRewardBoxAnim(int boxId, MergeBoxGridItem cell) =>
        (_items.Find(item => !item.IsInUse) ?? AddItem()).PlayFlyAnim(boxId, cell);

    public void OnFormOpenCall() => StopAll();

    public void OnFromHideCall() => StopAll();

    private void StopAll() => _items.ForEach(item => item.Stop());

    private MergeBoxGotchaRewardItem AddItem()
    {
        _items.Add(PoolMgr.Inst.GetObject<MergeBoxGotchaRewardItem>(PoolKeys.MergeBoxGotchaRewardItem, Node));
        return _items[^1];
    }
}
