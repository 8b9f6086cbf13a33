/*
 * Offers a run, and acts on the player's choice only once the window has hidden. The closing
 * buttons go through CloseTo, which keeps the choice in m_nHideTag until OnHidden reads it and
 * starts the run or leaves the mini game. From OnShown to Release the form is registered in
 * ItemMgr.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The way into a run and out of the mini game: today's run is free, and each further one takes a voucher.</summary>
public sealed class MiniGameStartForm() : UIMiniGameBaseItem(UIMiniGameFormsType.MiniGameStartForm)
{
    private int m_nMiniGameUIId;
    private AfterClosing m_nHideTag;

    private enum AfterClosing
    {
        Nothing,
        Start,
        Leave,
    }

    private static long Vouchers => ItemMgr.Inst.GetItemCount(GameStaticDataMgr.pMiniVoucherId);
    private bool IsRun => m_nMiniGameUIId == MiniGameDataMgr.Inst.GetMiniGameIdByIndex(1);

    public void RefreshMiniVoucherNumShow() => Node.Find<Label>("ImgMiniVoucherNumBg/TextMiniVoucherNum").Text = $"x{Vouchers}";

    public override void OnBtnCloseClick() => CloseTo(AfterClosing.Leave);

    protected override void OnInitUI()
    {
        Bind("BtnFree", OnBtnFreeClick);
        Bind("BtnStart", OnBtnStartClick);
        Bind("BtnBack", OnBtnCloseClick);
        // MiniGameStartLayout adds the voucher counter to the finished dialog's own node, so this
        // path starts at Node, as it does for the voucher label.
        Node.Find<Button>("ImgMiniVoucherNumBg/BtnAdd").OnClick(OfferVoucher);
    }

    protected override void OnShow(string paraStr)
    {
        // Clears the choice of an earlier showing, so that it cannot act on the next hide.
        m_nHideTag = AfterClosing.Nothing;
        m_nMiniGameUIId = SaveText.Int(paraStr);
        var isFree = MiniGameDataMgr.Inst.GetMiniGameDailyFreeState(m_nMiniGameUIId) == 1;
        Find("BtnFree").Active = isFree;
        Find("BtnStart").Active = !isFree;
        if (IsRun)
            DescribeRun();
        RefreshMiniVoucherNumShow();
    }

    protected override void OnShown() => ItemMgr.Inst.pMiniGameStartForm = this;

    protected override void Release() => ItemMgr.Inst.pMiniGameStartForm = null;

    protected override void OnHidden()
    {
        if (m_nHideTag == AfterClosing.Leave)
            UIMiniGameFormsMgr.Inst.ExitMiniGameCall();
        else if (m_nHideTag == AfterClosing.Start && IsRun)
            MiniRunMapMgr.Inst.StartGame();
    }

    private static void OfferVoucher() => UIMiniGameFormsMgr.Inst.ShowUIMiniGameFormItem(UIMiniGameFormsType.MiniVoucherAddForm);

    private void DescribeRun()
    {
        var table = MiniGameConfigMgr.Inst;
        Find<Label>("ImgTitleBg/TextTitle").Text = TableText(table.nRunTitleLanguage);
        Find<Label>("ImgDescBg/TextDesc").Text = TableText(table.nRunDescLanguage);
        // Cells are numbered from 1, so item 0 goes to RewardItem1. The layout builds four cells,
        // which is the limit for this list.
        foreach (var (index, itemId) in table.pRunItemIds.Index())
            Find<Image>($"ImgRewardBg/RewardItem{index + 1}/ImgRewardIcon").Picture = Reward.Item(itemId, 1).Icon;
    }

    private void OnBtnFreeClick()
    {
        // The free run is marked as used before the window closes, ahead of the start in OnHidden.
        MiniGameDataMgr.Inst.OnMiniGameDailyFreeUseCall(m_nMiniGameUIId);
        CloseTo(AfterClosing.Start);
    }

    private void OnBtnStartClick()
    {
        // One voucher is paid before closing. If the payment fails, this window stays open and the
        // voucher's window is asked for instead.
        if (new Price(GameStaticDataMgr.pMiniVoucherId, 1).TryPay())
            CloseTo(AfterClosing.Start);
        else
            OfferVoucher();
    }

    private void CloseTo(AfterClosing next)
    {
        m_nHideTag = next;
        // Runs before the hide begins, while ExitMiniGameCall waits for its end.
        if (next == AfterClosing.Leave && IsRun)
            MiniRunMapMgr.Inst.ForeseeWayBack();
        HideMiniGameForm();
    }
}
