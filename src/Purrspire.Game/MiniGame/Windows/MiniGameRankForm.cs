namespace Purrspire.Game.MiniGame;

/// <summary>The podium after a run.</summary>
public sealed class MiniGameRankForm() : PassingMiniGameForm(UIMiniGameFormsType.MiniGameRankForm, seconds: 2)
{
    protected override void OnShow(string paraStr)
    {
        var rank = SaveText.Int(paraStr);
        var table = MiniGameConfigMgr.Inst;
        Find<Label>("ImgBgTitle/TextTitle").Text = TableText(table.pRunResultTextArr[rank - 1]);
        Find<Label>("TextDesc").Text = TableText(table.pRunResultDescArr[rank - 1]);
        MiniGameResultLayout.FillPodium(m_pObjContent, rank);
    }

    protected override void OnHidden()
    {
        // With nothing won, no reward window follows.
        if (!UIMiniGameFormsMgr.Inst.IsLevelBusy(GetMiniGameFormLv()))
            UIMiniGameFormsMgr.Inst.OnResultSeen();
    }
}
