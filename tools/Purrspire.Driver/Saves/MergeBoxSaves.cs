namespace Purrspire.Driver;

/// <summary>Saves with the merge box open.</summary>
public static class MergeBoxSaves
{
    /// <summary>Unlocks the merge box and lays boxes in its cells from the first on; 0 leaves a cell empty.</summary>
    public static PreparedSave WithBoard(this PreparedSave save, params int[] boxIds) => boxIds.Index().Aggregate(
        save.WithFunctions(GameFuncType.FuncMergeBox).With(SaveDataDefine.DS_GameGuideMergeBoxGetState, 1),
        (next, cell) => next.With(SaveDataDefine.DS_MergeGridBoxId + SaveText.Of(cell.Index + 1), cell.Item));

    public static PreparedSave WithTool(this PreparedSave save, int toolTag, OpenBoxToolState state, int boxId = 0) => save
        .With(SaveDataDefine.DS_MergeOpenBoxToolState + SaveText.Of(toolTag), (int)state)
        .With(SaveDataDefine.DS_MergeOpenBoxToolBoxId + SaveText.Of(toolTag), boxId);

    public static PreparedSave WithDraws(this PreparedSave save, int count) =>
        save.With(SaveDataDefine.DS_MergeBoxGotchaCurTime, count);
}
