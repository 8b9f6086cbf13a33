namespace Purrspire.Game.Building;

/// <summary>The bubble on a door that says that gold lies waiting in the room.</summary>
public sealed class MainMapRoomGoldTip : Component
{
    private const int GoldWaitsLangId = 106;

    public void ShowTip()
    {
        Node.Find<Label>("ObjTip/TextGoldTip").Text = MainBuildConfigMgr.Inst.GetMainBuildLangByLangId(GoldWaitsLangId);
        Node.Active = true;
    }

    public void HideTip() => Node.Active = false;
}
