namespace Purrspire.Game.Building;

/// <summary>The level that an empty position is waiting for.</summary>
public sealed class SportRoomDeviceLvTip : Component
{
    public void InitTip(int lv) => Node.Find<Label>("TextLv").Text = $"Lv.{lv}";
}
