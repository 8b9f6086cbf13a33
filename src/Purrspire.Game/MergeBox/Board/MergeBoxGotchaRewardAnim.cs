/*
 * Gives each drawn box a view that is not in flight, reused from the list or the pool, so several
 * boxes can fly at once; opening or hiding the form stops them.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>Flies drawn boxes from the draw button to their cells.</summary>
public sealed class MergeBoxGotchaRewardAnim : Component
{
    private readonly List<MergeBoxGotchaRewardItem> _items = [];

    public void ShowRewardBoxAnim(int boxId, MergeBoxGridItem cell) =>
        _items.FreeOrPooled(item => !item.IsInUse, PoolKeys.MergeBoxGotchaRewardItem, Node).PlayFlyAnim(boxId, cell);

    public void OnFormOpenCall() => StopAll();

    public void OnFromHideCall() => StopAll();

    private void StopAll() => _items.ForEach(item => item.Stop());
}
