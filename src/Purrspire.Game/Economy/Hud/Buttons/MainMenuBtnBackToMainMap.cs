namespace Purrspire.Game.Economy;

/// <summary>Leaves a room for the main map.</summary>
public sealed class MainMenuBtnBackToMainMap : HudButton, IPressHandler
{
    private Action? f_GoToTipBtnClickCallFunc;

    /// <summary>The callback runs at every tap until it is replaced.</summary>
    public void SetGoToTipBtnClickCallFunc(Action? callback) => f_GoToTipBtnClickCallFunc = callback;

    /// <summary>
    /// The map comes on when the finger comes up, so the press gives its art those frames to get ready: the room's pages, or
    /// a window that hid the map before the room, may have pushed some of it off the card.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<Button>().TakesClicks)
            MainMapBuildMgr.Inst.pMainMap?.Foresee();
    }

    public override void RefreshBtnShow() => Node.Active = IsInRoom;

    public override void OnBtnClick()
    {
        f_GoToTipBtnClickCallFunc?.Invoke();
        MainMapBuildMgr.GoToMainMap();
    }
}
