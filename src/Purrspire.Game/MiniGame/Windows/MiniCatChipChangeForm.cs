namespace Purrspire.Game.MiniGame;

/// <summary>Tells of spare chips from a run that have been turned into gems.</summary>
public sealed class MiniCatChipChangeForm() : UIMiniGameBaseItem(UIMiniGameFormsType.MiniCatChipChange)
{
    private bool m_bIsLastItem;

    protected override void OnShow(string paraStr)
    {
        var fields = paraStr.Split('_');
        CatChipChangeForm.Fill(m_pObjContent, fields);
        m_bIsLastItem = fields[3] == "1";
    }

    // The close report may reopen this very window for the next chip, and overwrite the flag.
    protected override void BeforeCloseReport()
    {
        if (m_bIsLastItem)
            UIMiniGameFormsMgr.Inst.OnResultSeen();
    }
}
