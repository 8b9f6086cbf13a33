namespace Purrspire.Game.Building;

/// <summary>The punchbag.</summary>
public sealed class SportRoomQuanJi()
    : AnimatedMachine(DeviceType.QuanJi, CatAnim.QuanJi, maxLv: 1, "quanji_idle_{0}", "quanji_dong_{0}")
{
    // It stands on a mat, drawn with the second picture of its row.
    public override int RowPictures => 2;
}
