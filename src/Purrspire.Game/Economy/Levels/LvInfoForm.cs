/*
 * Fills the window from the player's level and popularity on each showing, and leaves it as it is
 * when the level has no configuration.
 */
namespace Purrspire.Game.Economy;

/// <summary>The player's level, the way to the next, and what the coming levels unlock.</summary>
public sealed class LvInfoForm() : AnimatedForm(UIMapFormsType.LvInfo)
{
    protected override void OnShow(string paraStr)
    {
        var (lv, popularity) = (PlayerMgr.Inst.m_nPlayerLv, PlayerMgr.Inst.m_nPlayerMoodNum);
        if (LvConfigMgr.Inst.GetLvConfigDataByLv(lv) is not { } level)
            return;

        Find<Label>("ImgLvBg/TextLv").Text = $"{lv}";
        Find<Label>("ImgProBg/TextPro").Text = $"({popularity}/{level.NeedPop})";
        // The span starts at 0, so that the bar agrees with the popularity/NeedPop text above it.
        LevelBar.Fill(Find("ImgProBg/ImgPro"), new LevelSpan(0, level.NeedPop).ShareOf(popularity));

        var items = Find("LvInfoItems").Children;
        // Limited by both the unlocks and the preview cards; 0 brings up the all-unlocked message.
        var count = Math.Min(level.UnlockIcons.Count, items.Count);
        Find("ObjAllUnlocked").Active = count == 0;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].PlaceInRow(i, count, step: count == 2 ? 300 : 250);
            if (i < count)
                items[i].Get<LvUnlockInfoItem>().Show(level, i);
        }
    }
}
