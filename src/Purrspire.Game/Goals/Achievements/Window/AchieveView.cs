/*
 * Fills the picture and text nodes that achievement views share, looked up by name under the
 * view's own node. Names and descriptions are stored as language ids and turned into text here.
 */
namespace Purrspire.Game.Goals;

/// <summary>What a row of the list and a tip card have in common: an achievement's emblem, name and description.</summary>
public abstract class AchieveView : Component
{
    /// <summary>
    /// The title comes from the caller, because a tip card appends the progress to the name.
    /// </summary>
    protected void ShowAchievement(AchieveConfigData record, string title)
    {
        Node.Find<Image>("ImgIconBg").Picture = AllGameStaticRes.Inst.GetAchieveSpriteByName(record.Frame);
        Node.Find<Image>("ImgIcon").Picture = AllGameStaticRes.Inst.GetAchieveSpriteByName(record.Icon);
        Node.Find<Image>("ImgMedal").Picture = AllGameStaticRes.Inst.GetAchieveSpriteByName(record.Metal);
        Node.Find<Label>("TextTitle").Text = title;
        Node.Find<Label>("TextDesc").Text = AchieveConfigMgr.Inst.GetAhieveLangByLangId(record.DescId);
    }

    protected static string NameOf(AchieveTaskBase task) =>
        AchieveConfigMgr.Inst.GetAhieveLangByLangId(task.GetAchieveConfigData().NameId);

    protected static string ProgressOf(AchieveTaskBase task) =>
        GoalPieces.ProgressText(task.GetHaveDonePrama(), task.GetShouldDoPrama());
}
