/*
 * Fills one card from three parallel lists of the level. LvInfoForm checks the index against
 * UnlockIcons alone, so the title and level lists must be at least as long.
 */
namespace Purrspire.Game.Economy;

/// <summary>A preview of one function that a coming level unlocks.</summary>
internal sealed class LvUnlockInfoItem : Component
{
    public void Show(LvConfigData level, int index)
    {
        Node.Find<Image>("ImgIcon").Picture = AllGameStaticRes.Inst.GetFuncTagSpriteByName(level.UnlockIcons[index]);
        Node.Find<Label>("TextTitle").Text = LvConfigMgr.Inst.GetLvLangByLangId(level.UnlockTitleIds[index]);
        Node.Find<Label>("TextLv").Text = $"level<color=#F85D5D> {level.UnlockTitleLvs[index]}</color>";
    }
}
