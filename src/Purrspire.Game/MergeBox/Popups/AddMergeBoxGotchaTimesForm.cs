/*
 * Offers a fixed number of draws for gems, or for a video while today's limit allows. Prices and
 * amounts are written once in OnInitUI, while OnShow refreshes what changes from day to day. A
 * successful purchase adds the draws through MergeBoxMgr and closes the form. Without enough gems,
 * it closes together with the merge box, and OnHidden then points the player to the gems.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>Sells more draws, for gems or for a video.</summary>
public sealed class AddMergeBoxGotchaTimesForm() : AnimatedForm(UIMapFormsType.AddMergeBoxGotchaTimes)
{
    private const int PlainClose = 0;
    private const int CloseToShop = 1;

    private int m_nCloseTag;

    private static MergeBoxConfigMgr Table => MergeBoxConfigMgr.Inst;

    public void OnBtnGemsClick()
    {
        if (!Price.Gems(Table.nGotchAddPrice).TryPay())
        {
            // Set before HideForm, because OnHidden reads it to choose what follows.
            m_nCloseTag = CloseToShop;
            HideForm();
            UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.MergeBox);
            return;
        }

        MergeBoxMgr.Inst.AddGotchaTimeByBuy(Table.nGotchAddTime);
        HideForm();
    }

    public void OnBtnVideoClick()
    {
        // Asked again on the click, as the count may have changed since OnShow chose the button.
        if (MergeBoxMgr.Inst.CanAddDrawsByVideo)
            ShowVideo("AddMergeBoxGotchaTimes", OnVideoEarned, VideoUnfinishedLangId);
    }

    protected override void OnInitUI()
    {
        Find<Label>("TextRewardDesc").Text = MergeBoxTexts.RefillPace(Table.nGotchaRec);
        Find<Label>("TextGotchaNum").Text = $"x{Table.nGotchAddTime}";
        Find<Label>("BtnGems/TextGemsNum").Text = $"x{Table.nGotchAddPrice}";
        Bind("BtnGems", OnBtnGemsClick);
        Bind("BtnVideo", OnBtnVideoClick);
    }

    protected override void OnShow(string paraStr)
    {
        var model = MergeBoxMgr.Inst;
        // Clears the tag of an earlier showing, or a plain close would lead to the gems again.
        m_nCloseTag = PlainClose;
        Find("BtnVideo").Active = model.CanAddDrawsByVideo;
        Find("ImgNotVideo").Active = !model.CanAddDrawsByVideo;
        Find<Label>("TextAdNumPerDay").Text = MergeBoxTexts.VideosToday(model.nVideoAddGotchaTimesPerDay, Table.nGotchaRecLimit);
    }

    protected override void OnHidden()
    {
        if (m_nCloseTag == CloseToShop)
            GoToTipMgr.Inst.ShowGoToGems();
    }

    private void OnVideoEarned()
    {
        MergeBoxMgr.Inst.AddGotchaTimeByVideo(Table.nGotchAddTime);
        HideForm();
    }
}
