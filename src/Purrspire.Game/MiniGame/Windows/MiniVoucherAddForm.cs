/*
 * Sells the voucher at the price read on each show. A failed payment brings up a tip and leaves
 * the window open; a paid one adds the voucher and hides the window.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>Sells one voucher for gems.</summary>
public sealed class MiniVoucherAddForm() : UIMiniGameBaseItem(UIMiniGameFormsType.MiniVoucherAddForm)
{
    private const int NotEnoughGemsLangId = 103;
    private const int m_nBuyNumn = 1;

    /// <summary>
    /// Set in OnShow and used for both the label and the payment, so the price shown is the price
    /// charged.
    /// </summary>
    private long m_nBuyCost;

    protected override void OnInitUI() => Bind("BtnBuy", OnBtnBuyClick);

    protected override void OnShow(string paraStr)
    {
        var table = MiniGameConfigMgr.Inst;
        // The cast comes before the multiplication, so the product is worked out in 64 bits.
        m_nBuyCost = (long)table.nMiniGameTicketPrice * m_nBuyNumn;
        Find<Label>("ImgTitleBg/TextTitle").Text = TableText(table.nAddMiniGameTicketTitleLanguage);
        Find<Label>("ImgDescBg/TextDesc").Text =
            string.Format(CultureInfo.InvariantCulture, TableText(table.nAddMiniGameTicketLanguage), m_nBuyNumn, m_nBuyCost);
        Find<Label>("BtnBuy/TextCostNum").Text = $"x{m_nBuyCost}";
    }

    private void OnBtnBuyClick()
    {
        if (!Price.Gems(m_nBuyCost).TryPay())
        {
            UIMiniGameFormsMgr.Inst.ShowUIMiniGameFormItem(UIMiniGameFormsType.MiniGameTipForm, TableText(NotEnoughGemsLangId));
            return;
        }

        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pMiniVoucherId, m_nBuyNumn, shouldRefresh: false);
        HideMiniGameForm();
    }
}
