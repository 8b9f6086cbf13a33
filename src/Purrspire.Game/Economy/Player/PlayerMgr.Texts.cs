/*
 * Keeps the registered labels and counters in step with the player's level, gold and gems. Adding
 * one shows the current value at once, and the refresh methods then write to every entry in their
 * list. OnSceneDestroyCall empties the lists, so the next scene has to add its own texts.
 */
namespace Purrspire.Game.Economy;

// The HUD's level text and its gold and gem counters.
public sealed partial class PlayerMgr
{
    private readonly List<Label> m_pPlayerLvTextList = [];
    private readonly List<UpdateTextCtrl> m_pPlayerGoldTextList = [];
    private readonly List<UpdateTextCtrl> m_pPlayerGemsTextList = [];

    /// <summary>
    /// The shown level can be 0 while m_nPlayerLv is at least 1. Labels pick up a change of
    /// nShouldShowDefaultLv only when RefreshPlayerLvShow runs.
    /// </summary>
    private string LvText => GameGuideMgr1.Inst.nShouldShowDefaultLv == 1 ? "0" : $"{m_nPlayerLv}";

    public void AddPlayerLvText(Label text)
    {
        text.Text = LvText;
        m_pPlayerLvTextList.Add(text);
    }

    public void AddPlayerGoldText(UpdateTextCtrl counter)
    {
        counter.SetTextShow(GetPlayerGoldNum(), isUpdate: false);
        m_pPlayerGoldTextList.Add(counter);
    }

    public void AddPlayerGemsText(UpdateTextCtrl counter)
    {
        counter.SetTextShow(GetPlayerGemsNum(), isUpdate: false);
        m_pPlayerGemsTextList.Add(counter);
    }

    public void RefreshPlayerLvShow() => m_pPlayerLvTextList.ForEach(text => text.Text = LvText);

    public void RefreshPlayerGoldShow() =>
        m_pPlayerGoldTextList.ForEach(counter => counter.SetTextShow(GetPlayerGoldNum(), isUpdate: false));

    public void RefreshPlayerGemsShow() =>
        m_pPlayerGemsTextList.ForEach(counter => counter.SetTextShow(GetPlayerGemsNum(), isUpdate: false));

    /// <summary>
    /// The amount is read at the call, so gold gained during the delay needs another refresh.
    /// </summary>
    public void RefreshPlayerGoldShowInSecond(float delay) =>
        m_pPlayerGoldTextList.ForEach(counter => counter.UpdateTextShow(delay, GetPlayerGoldNum()));

    public void RefreshPlayerGemsShowInSecond(float delay) =>
        m_pPlayerGemsTextList.ForEach(counter => counter.UpdateTextShow(delay, GetPlayerGemsNum()));

    public void OnSceneDestroyCall()
    {
        m_pPlayerLvTextList.Clear();
        m_pPlayerGoldTextList.Clear();
        m_pPlayerGemsTextList.Clear();
    }
}
