namespace Purrspire.Game.Economy;

/// <summary>Opens the merge box. Its dot means plenty of draws, or a box to open or to collect.</summary>
public sealed class MainMenuBtnMergeBox() : LockableHudButton("ImgTagMergeBox", Tone.Sky, LockedLangId)
{
    private const int LockedLangId = 102;

    // TODO(mergebox): MergeBoxMgr.Inst.m_nMergeBoxFuncUnlockState > 0
    protected override bool IsUnlocked => false;

    // TODO(mergebox): more than 9 draws, a tool cat that is done, or a top-level box that can be opened now.
    protected override bool NeedsAttention => false;

    public void OnUnlockMergeBoxFuncCall() => RefreshBtnShow();

    protected override void Open() => Forms.ShowMapUIForm(UIMapFormsType.MergeBox);
}
