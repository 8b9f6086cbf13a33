namespace Purrspire.Game.Building;

/// <summary>The wooden sword and its dummy.</summary>
public sealed class SportRoomMuJian()
    : AnimatedMachine(DeviceType.MuJian, CatAnim.MuJian, maxLv: 1, "mujian_idle_{0}", "mujian_dong_{0}")
{
    // It stands on a mat, drawn with the second picture of its row.
    public override int RowPictures => 2;
}
