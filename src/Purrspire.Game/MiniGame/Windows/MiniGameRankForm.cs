/*
 * Writes the texts for the player's rank and sets up the podium, then closes through the timer of
 * PassingMiniGameForm. Hiding passes control on: if nothing keeps the window's level busy,
 * OnHidden reports the result as seen.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The podium after a run.</summary>
public sealed class MiniGameRankForm() : PassingMiniGameForm(UIMiniGameFormsType.MiniGameRankForm, seconds: 2)
{
    private int m_nRankTag;

    protected override void OnShow(string paraStr)
    {
        m_nRankTag = SaveText.Int(paraStr);
        var table = MiniGameConfigMgr.Inst;
        // Ranks count from 1 and the arrays from 0, so rank 1 reads entry 0.
        Find<Label>("ImgBgTitle/TextTitle").Text = TableText(table.pRunResultTextArr[m_nRankTag - 1]);
        Find<Label>("TextDesc").Text = TableText(table.pRunResultDescArr[m_nRankTag - 1]);
        MiniGameResultLayout.FillPodium(m_pObjContent, m_nRankTag, MiniRunMapMgr.Inst.pMiniRunMap?.LeadingRivalTag ?? 1);
    }

    protected override void OnHidden()
    {
        // With nothing won, no reward window follows.
        if (!UIMiniGameFormsMgr.Inst.IsLevelBusy(GetMiniGameFormLv()))
            UIMiniGameFormsMgr.Inst.OnResultSeen();
    }
}
