/*
 * Shows a function's current and next level and sells the step between them. Each showing builds a
 * fresh ladder, from which the columns, the price and the choice of button or ribbon follow. A
 * paid click raises the level, sets a close tag and hides the window; the closing step reads that
 * tag to open the confirmation, so a plain close opens none.
 */
namespace Purrspire.Game.Economy;

/// <summary>Sells the next level of the stock pot ("1"), offline earnings ("2") or automatic customers ("3").</summary>
public sealed class FuncLvUpForm() : AnimatedForm(UIMapFormsType.FuncLvUp)
{
    private const int ClosedAfterUpgrade = 1;

    private int m_nShowLvUpFuncType = FuncLadder.StockPot;
    private FuncLadder _ladder = null!;

    /// <summary>Null at the top level, and once the level is bought.</summary>
    private Price? _price;
    private int m_nCloseTag;

    public void OnBtnLvUpClick()
    {
        // A null price compares as not true, so a second click after buying, or one at the top
        // level, stops here. A failed payment has already shown the shortage.
        if (m_bIsDoShowOrHideAnim || _price?.TryPayOrShowShortage(CloseForGoTo) != true)
            return;

        (_price, m_nCloseTag) = (null, ClosedAfterUpgrade);
        _ladder.Climb();
        // The ladder still holds the level from before the climb, so this is true just for the
        // step from 1 to 2.
        if (m_nShowLvUpFuncType == FuncLadder.Offline && _ladder.Level + 1 == 2)
            GameGuideMgr1.Inst.OnOfflineLvUpTo2Call();
        GameDotMgr.Inst.OnFuncLvUpFormLvUpCall(m_nShowLvUpFuncType, _ladder.Level + 1);
        HideForm();
    }

    protected override void OnInitUI() => Bind("BtnLvUp", OnBtnLvUpClick).Node.ForeseesRoom(() => _price?.RoomAhead ?? 0);

    protected override void OnShow(string paraStr)
    {
        m_nShowLvUpFuncType = SaveText.Int(paraStr);
        _ladder = FuncLadder.Of(m_nShowLvUpFuncType);
        m_nCloseTag = 0;
        RefreshUIShow();
    }

    private void RefreshUIShow()
    {
        // A missing next row means the top level.
        var (current, next) = (_ladder.Row(_ladder.Level), _ladder.Row(_ladder.Level + 1));

        // The cost stands in the row of the level being left.
        _price = current is null || next is null ? null : new Price(current.CostId, current.CostNum);
        Find<Label>("ImgTitleBg/TextTitle").Text = _ladder.Title;
        Find<Image>("ImgIcon").Picture = Art.Picture(_ladder.Icon);
        Find<Label>("TextDesc").Text = FuncLadder.DescriptionOf(current);
        // Below the top, columns 1 and 2 show before and after; at the top both hide and column 3
        // alone shows the current level.
        _ladder.ShowColumn(m_pObjContent, 1, next is null ? null : current);
        _ladder.ShowColumn(m_pObjContent, 2, next);
        _ladder.ShowColumn(m_pObjContent, 3, next is null ? current : null);
        Find("BtnLvUp").Active = _price is not null;
        Find("ImgMaxBg").Active = _price is null;
        Find<Image>("BtnLvUp/ImgLvUpItemTag").Picture = _price?.Icon;
        // Without a price this is a bare "x", on a button that is already hidden.
        Find<Label>("BtnLvUp/TextLvUpGemNum").Text = $"x{_price?.Amount}";
    }

    protected override void OnShown() => GameDotMgr.Inst.OnFuncLvUpFormOpenCall(m_nShowLvUpFuncType);

    protected override void BeforeCloseReport()
    {
        if (m_nCloseTag != ClosedAfterUpgrade)
            return;

        // The old level still stands in the ladder: a step from 4 to 5 passes 4 and 5.
        var parameter = SaveText.Fields(m_nShowLvUpFuncType, _ladder.Level, _ladder.Level + 1);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.FuncLvUpSuc, parameter);
    }

    /// <summary>
    /// Runs when the player sets off to get what is missing, and clears both windows out of the
    /// way.
    /// </summary>
    private static void CloseForGoTo()
    {
        UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.MainMapBuild);
        UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.FuncLvUp);
    }
}
