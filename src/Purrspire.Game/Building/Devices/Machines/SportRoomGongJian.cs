namespace Purrspire.Game.Building;

/// <summary>The archery target.</summary>
public sealed class SportRoomGongJian()
    : AnimatedMachine(DeviceType.GongJian, CatAnim.GongJian, maxLv: 1, "gongjian_idle_{0}", "gongjian_dong_{0}")
{
    // It stands on a mat, drawn with the second picture of its row.
    public override int RowPictures => 2;
}
