/*
 * Offers a fixed amount of gold for gems, or sends the player off to earn it. Showing the window
 * parses both amounts and clears the shortage flag; the buy button tries to pay and records in
 * that flag whether gems were lacking. The flag is read only after the window has hidden, to
 * choose between leading to the gems and checking for a gift pack.
 */
namespace Purrspire.Game.Economy;

/// <summary>Offers missing gold for gems, or points to where it is earned. Its parameter is the gold and its price.</summary>
public sealed class GetGoldPathForm() : AnimatedForm(UIMapFormsType.GetGoldPath)
{
    private Reward _gold;
    private Price _price;
    private bool m_bShouldShowGemsTips;
    private Action? f_OnGoToBtnClickCallFunc;

    /// <summary>The callback stays until it is replaced.</summary>
    public void SetOnGoToBtnClickCallFunc(Action? callback) => f_OnGoToBtnClickCallFunc = callback;

    protected override void OnInitUI()
    {
        Bind("BtnGemsGet", OnBtnGemsGetClick);
        Bind("BtnGoTo", OnBtnGoToClick).Node.ForeseesRoom(() => GoToTipMgr.Inst.RoomAheadOfWayToGold());
    }

    protected override void OnShow(string paraStr)
    {
        // "500_20" reads as 500 gold for 20 gems.
        var fields = Array.ConvertAll(paraStr.Split('_'), SaveText.Long);
        (_gold, _price, m_bShouldShowGemsTips) = (Reward.Gold(fields[0]), Price.Gems(fields[1]), false);
        Find<Label>("TextAddGoldNum").Text = $"+{GameStaticDataMgr.GetBigNumberShowStr(_gold.Count)}";
        Find<Label>("BtnGemsGet/TextGemsGet").Text = $"{_price.Amount}";
    }

    protected override void OnHidden() => Offers.FollowUp(m_bShouldShowGemsTips);

    private void OnBtnGemsGetClick()
    {
        m_bShouldShowGemsTips = !_price.TryPay();
        if (!m_bShouldShowGemsTips)
        {
            // Gold is added without refreshing the HUD counter, so the flight must follow to count
            // it up.
            _gold.AddToWallet();
            _gold.Fly();
        }

        HideForm();
    }

    private void OnBtnGoToClick()
    {
        HideForm();
        f_OnGoToBtnClickCallFunc?.Invoke();
        GoToTipMgr.Inst.ShowWayToGold();
    }
}
