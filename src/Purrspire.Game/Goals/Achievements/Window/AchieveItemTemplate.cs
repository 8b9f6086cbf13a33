/*
 * Shows one achievement and claims it when its button is tapped. AchieveForm calls InitUI once as
 * it takes the row from the pool, then InitData at every refresh, so a row may show a different
 * achievement each time and everything drawn has to be set anew.
 */
namespace Purrspire.Game.Goals;

/// <summary>A row of the achievement window.</summary>
public sealed class AchieveItemTemplate : AchieveView
{
    /// <summary>A cat is a whole figure where an item is a small mark.</summary>
    private const float CatIconScale = 1.9f;

    private AchieveTaskBase? m_pShowTaskData;

    public AchieveItemTemplate InitUI()
    {
        Node.Find<Button>("BtnGet").OnClick(OnBtnGetClick);
        return this;
    }

    /// <summary>
    /// Null means a spare row, which is hidden and whose button then claims nothing.
    /// </summary>
    public void InitData(AchieveTaskBase? pAchieveTaskBase)
    {
        m_pShowTaskData = pAchieveTaskBase;
        Node.Active = pAchieveTaskBase is not null;
        if (pAchieveTaskBase is not null)
            RefreshUIShow(pAchieveTaskBase);
    }

    public void OnBtnGetClick()
    {
        // Hold on to the achievement: the claim sorts the list again, and gives this row another.
        if (m_pShowTaskData is { } task && AchieveMgr.Inst.OnAchievieTaskSubmitCall(task))
            GameDotMgr.Inst.OnAchieveTaskSubmitCall(task.Id);
    }

    private void RefreshUIShow(AchieveTaskBase task)
    {
        var state = task.GetAhieveState();
        var progress = state == AchieveState.Complete ? $"<color=#7FD951> {ProgressOf(task)}</color>" : $" {ProgressOf(task)}";
        // The name's trailing spaces are cut because the progress text brings its own leading
        // space.
        ShowAchievement(task.GetAchieveConfigData(), NameOf(task).TrimEnd() + progress);
        Node.Find<Image>("ImgProBg/ImgPro").FillAmount = task.GetHaveDonePercent();
        Node.SetPastel(state switch
        {
            AchieveState.Complete => Pastel.Gold,
            AchieveState.Claimed => Pastel.Grey,
            _ => Pastel.Sky,
        });

        // All three plates are filled, but only the one for the current state is active. The
        // suffix tells their otherwise equal child names apart.
        ShowPlate("BtnGet", "", state == AchieveState.Complete, task.Reward);
        ShowPlate("ImgNotGet", "1", state == AchieveState.Running, task.Reward);
        ShowPlate("ImgHaveGet", "2", state == AchieveState.Claimed, task.Reward);
    }

    private void ShowPlate(string name, string suffix, bool isShown, Reward? reward)
    {
        var plate = Node.Find(name);
        var isCat = reward?.Kind == ShopRewardKind.Cat;
        // The scale is set back to 1 for other rewards, since the row may have shown a cat before.
        plate.Find($"ImgRewardIcon{suffix}").Scaled(isCat ? CatIconScale : 1).Get<Image>().Picture = reward?.Icon;
        // The null test comes first, so Value is read only when there is a reward; a cat has no
        // count.
        plate.Find<Label>($"TextRewardNum{suffix}").Text = reward is null || isCat ? "" : $"x{reward.Value.Count}";
        plate.Active = isShown;
    }
}
