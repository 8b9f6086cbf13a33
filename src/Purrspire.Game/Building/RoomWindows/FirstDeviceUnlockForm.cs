/*
 * Fills the celebration with a device's icon, name and description each time it is shown. The text
 * given to OnShow is the device's id, which must be one that the device table holds.
 */
namespace Purrspire.Game.Building;

/// <summary>Celebrates the first device of a type and rank.</summary>
public sealed class FirstDeviceUnlockForm() : AnimatedForm(UIMapFormsType.FirstDeviceUnlock)
{
    public Node m_pTextClostTip => Find("TextClostTip");

    protected override void OnShow(string paraStr)
    {
        var table = DeviceConfigMgr.Inst;
        var device = table.GetDeviceConfigDataByDeviceId(SaveText.Int(paraStr))!;
        Find<Image>("ImgBgIcon/ImgIcon").Picture = device.IconPicture();
        Find<Label>("TextName").Text = table.GetDeviceLangByLangId(device.NameId);
        Find<Label>("TextDesc").Text = table.GetDeviceLangByLangId(device.DescId);
    }
}
