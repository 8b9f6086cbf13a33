namespace Purrspire.Game.Framework;

/// <summary>Stays over the HUD and every window while the last write of the save failed, and says why.</summary>
public sealed class SaveWarning : Component
{
    private Node _banner = null!;
    private Label _reason = null!;
    private Label _details = null!;
    private (SaveFailure?, string?) _shown;

    protected override void Awake()
    {
        _banner = Node.Find("ObjBanner");
        _reason = _banner.Find<Label>("TextReason");
        _details = _banner.Find<Label>("TextDetails");
    }

    protected override void Update()
    {
        // A log that cannot be written either, as on a full disk, has nothing to show.
        var (failure, log) = (SaveDataMgr.Inst.pSaveFailure, SaveDataMgr.Inst.pLogPath());
        if ((failure, log) == _shown)
            return;

        _shown = (failure, log);
        _banner.Active = failure is not null;
        if (failure is not { } reason)
            return;

        _reason.Text = Reason(reason);
        _details.Node.Active = log is not null;
        _details.Text = log is null ? "" : Caption.NotSavingDetails.Format(log);
    }

    private static Caption Reason(SaveFailure failure) => failure switch
    {
        SaveFailure.DiskFull => Caption.NotSavingDiskFull,
        SaveFailure.NotAllowed => Caption.NotSavingNotAllowed,
        SaveFailure.FolderTaken => Caption.NotSavingFolderTaken,
        _ => Caption.NotSavingCannotWrite,
    };
}
