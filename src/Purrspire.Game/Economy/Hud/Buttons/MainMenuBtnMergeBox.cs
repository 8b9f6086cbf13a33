namespace Purrspire.Game.Economy;

/// <summary>Opens the merge box. Its dot means plenty of draws, or a box to open or to collect.</summary>
public sealed class MainMenuBtnMergeBox() : LockableHudButton("ImgTagMergeBox", Tone.Sky, LockedLangId)
{
    private const int LockedLangId = 102;

    protected override bool IsUnlocked => Boxes.m_nMergeBoxFuncUnlockState > 0;

    protected override bool NeedsAttention =>
        Boxes.HasManyDraws
        || Boxes.FindTool(OpenBoxToolState.Done) is not null
        || Table.GetAllGridIds().Any(gridId => Boxes.IsRipe(Table.GetMergeBoxConfigDataById(Boxes.GetGridBoxId(gridId))));

    private static MergeBoxMgr Boxes => MergeBoxMgr.Inst;
    private static MergeBoxConfigMgr Table => MergeBoxConfigMgr.Inst;

    public void OnUnlockMergeBoxFuncCall() => RefreshBtnShow();

    protected override void Open() => Forms.ShowMapUIForm(UIMapFormsType.MergeBox);
}
