namespace Purrspire.Game.Building;

/// <summary>Shows the photo of a room level that has just been completed.</summary>
public sealed class RoomLvUnlockForm() : AnimatedForm(UIMapFormsType.RoomLvUnlock)
{
    /// <param name="paraStr">"room_level".</param>
    protected override void OnShow(string paraStr)
    {
        var level = Array.ConvertAll(paraStr.Split('_'), SaveText.Int);
        var photo = PhotoConfigMgr.Inst.GetPhotoConfigDataByRoomIdAndLv(level[0], level[1])!;
        Find<Image>("ImgPhoto").Picture = AllGameStaticRes.Inst.GetRoomPhotoSpriteByName(photo.NormalPic);
        Find<Label>("TextName").Text = PhotoConfigMgr.Inst.m_pLangDataList.Text(photo.NameId);
    }
}
