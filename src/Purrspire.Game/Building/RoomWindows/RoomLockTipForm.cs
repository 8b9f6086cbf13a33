/*
 * Shows a locked room's name, photo and needed level, with one button that fits the player's
 * level. A button notes its choice in m_nCloseTag and hides the window, and OnHidden then opens
 * the next step, so that it does not appear while this window is still up.
 */
namespace Purrspire.Game.Building;

/// <summary>Tells the level that a locked room needs, and leads the player towards opening it.</summary>
public sealed class RoomLockTipForm() : AnimatedForm(UIMapFormsType.RoomLockTip)
{
    private const int PreviewLv = 1;

    private int m_nRoomId;
    /// <summary>
    /// Reset on each show, so a choice from an earlier opening cannot take effect again.
    /// </summary>
    private CloseTag m_nCloseTag;

    private enum CloseTag
    {
        Nothing,
        RaisePopularity,
        OpenMainBuild,
    }

    /// <summary>Set by the opener; the raise-popularity button runs it.</summary>
    public Action? f_GoToBtnClickCallFunc { get; set; }

    public void OnBtnToLvUpClick()
    {
        m_nCloseTag = CloseTag.RaisePopularity;
        // Runs before the window hides, whereas the tip for raising popularity waits for OnHidden.
        f_GoToBtnClickCallFunc?.Invoke();
        HideForm();
    }

    public void OnBtnToUnlockClick()
    {
        m_nCloseTag = CloseTag.OpenMainBuild;

        // The main-building window has the same level, and would wait unseen behind an open room build window.
        RoomBuildForm.Close();
        HideForm();
    }

    protected override void OnInitUI()
    {
        Bind("BtnToLvUp", OnBtnToLvUpClick).Node.ForeseesRoom(() => GoToTipMgr.Inst.RoomAheadOfIncreaseMood());
        Bind("BtnToUnlock", OnBtnToUnlockClick);
    }

    protected override void OnShow(string paraStr)
    {
        (m_nRoomId, m_nCloseTag) = (SaveText.Int(paraStr), CloseTag.Nothing);
        var room = MainBuildConfigMgr.Inst.GetMainBuildConfigDataById(m_nRoomId)!;
        var photo = PhotoConfigMgr.Inst.GetPhotoConfigDataByRoomIdAndLv(m_nRoomId, PreviewLv);
        Find<Label>("ImgTitleBg/TextTitle").Text = MainBuildConfigMgr.Inst.GetMainBuildLangByLangId(room.NameId);
        Find<Image>("ImgIcon").Picture = photo is null ? null : AllGameStaticRes.Inst.GetRoomPhotoSpriteByName(photo.NormalPic);
        Find<Label>("ObjLv/TextLv").Text = $"Lv.{room.NeedLv}";

        // Reaching the level is enough: for a room that needs level 5, level 4 gets the raise
        // button and level 5 the unlock button.
        var isTooEarly = PlayerMgr.Inst.m_nPlayerLv < room.NeedLv;
        (Find("BtnToLvUp").Active, Find("BtnToUnlock").Active) = (isTooEarly, !isTooEarly);
    }

    protected override void OnHidden()
    {
        // When the window closes without either button, the tag is still Nothing and neither step
        // follows.
        if (m_nCloseTag == CloseTag.OpenMainBuild)
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.MainMapBuild, SaveText.Of(m_nRoomId));

        if (m_nCloseTag == CloseTag.RaisePopularity)
            GoToTipMgr.Inst.ShowGoToTipIncreaseMood();
    }
}
