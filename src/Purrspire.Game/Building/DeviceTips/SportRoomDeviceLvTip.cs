namespace Purrspire.Game.Building;

/// <summary>The level that an empty position is waiting for.</summary>
public sealed class SportRoomDeviceLvTip : Component
{
    private Label m_pTextLv => Node.Find<Label>("TextLv");

    public void InitTip(int lv) => m_pTextLv.Text = $"Lv.{lv}";
}
