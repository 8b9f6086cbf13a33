/*
 * Draws the rack as two parts and hides the second while a cat trains. The first stays visible
 * throughout.
 */
namespace Purrspire.Game.Building;

/// <summary>The dumbbells, which leave their rack while a cat lifts them.</summary>
public sealed class SportRoomYaLing() : SportRoomMachine(DeviceType.YaLing, CatAnim.YaLing, maxLv: 2)
{
    public override int RowPictures => 2;

    private Sprite m_pYaLingPart1 => m_pUnlockObj.Find<Sprite>("YaLingPart1");
    private Sprite m_pYaLingPart2 => m_pUnlockObj.Find<Sprite>("YaLingPart2");

    protected override void ShowIdleLook(DeviceConfigData device)
    {
        ShowPicture(m_pYaLingPart1, device, 0);
        ShowPicture(m_pYaLingPart2, device, 1);
        // Training leaves this part hidden, so the return to rest has to show it again.
        m_pYaLingPart2.Node.Active = true;
    }

    protected override void ShowActLook() => m_pYaLingPart2.Node.Active = false;
}
