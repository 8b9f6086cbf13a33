namespace Purrspire.Game.Economy;

/// <summary>Opens the cat album. Its dot means a star to buy or a star's reward to claim.</summary>
public sealed class MainMenuBtnBoxCats() : LockableHudButton("ImgTagBoxCats", Tone.Gold, LockedLangId)
{
    private const int LockedLangId = 103;

    protected override bool IsUnlocked => Cats.m_nCatIllustrateFuncUnlockState > 0;

    protected override bool NeedsAttention =>
        CatConfigMgr.Inst.GetAllCatIds().Any(catId => Cats.HasRewardToClaim(catId) || Cats.GetCatCanLvUpState(catId));

    private static CustomerCatMgr Cats => CustomerCatMgr.Inst;

    public void OnGameFuncCatIllustrateUnlockCall() => RefreshBtnShow();

    protected override void Open() => Forms.ShowMapUIForm(UIMapFormsType.CatIllustrated, "1");
}
