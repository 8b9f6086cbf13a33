namespace Purrspire.Game.MergeBox;

// What one part of the board asks of another. Nothing happens while the board is closed.
public sealed partial class MergeBoxMgr
{
    public void ShakeOpenToolCat(int toolTag) => pMergeBoxForm?.ShakeOpenToolCat(toolTag);

    public void OpenBoxImmediately(int gridId) => pMergeBoxForm?.m_pMergeBoxGrids.OpenBoxImmediately(gridId);

    public void ShowItemFlyToOpenToolCat(int gridId, int toolTag) => pMergeBoxForm?.ShowItemFlyToOpenToolCat(gridId, toolTag);

    public void AfterItemFlyAnimCall(int gridId, int toolTag) => pMergeBoxForm?.AfterItemFlyAnimCall(gridId, toolTag);
}
