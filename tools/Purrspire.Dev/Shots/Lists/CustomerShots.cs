namespace Purrspire.Dev;

/// <summary>Customers on their way through a busy gym.</summary>
internal sealed class CustomerShots : ShotList
{
    private static PreparedSave Gym => Saves.AfterTutorial.WithWholeGym(rank: 3);

    public void BusyMainMap() => Snap(Start(Gym).Invite(90, 0.7f), settle: 55);

    public void BusyRoom()
    {
        // Through the door, as a player goes: a view changed without a tap would keep the map's idle hint.
        var game = Start(Gym).Invite(50, 0.5f).Wait(30).Tap("SportRoomDoor1");
        Snap(game, settle: 5);
    }

    public void GiftCustomers()
    {
        var game = Start(Gym);
        MainMapCustomerCatMgr.Inst.pCustomerCatParent!.CreatGroupFreeCustomerCat(6, false, 0, isAdCustomer: true);
        Snap(game, settle: 5);
    }

    /// <summary>A cat's leap out of its box, as a film strip.</summary>
    public void BoxDrop()
    {
        var game = Start(Gym).WithoutBoxes();
        game.TapOpen(game.PlaceBox(1)).WaitUntil(() => game.CustomerCount() > 0);
        for (var frame = 0; frame < 6; frame++)
            Snap(game, $"drop/{frame}", settle: frame < 4 ? 0.1f : 1.1f);
    }

    /// <summary>A ride as a film strip, from the first opening of the ground floor's door.</summary>
    public void LiftRide()
    {
        var game = Start(Gym).Invite(12, 0.15f);
        game.WaitUntil(() => MainMapBuildMgr.Inst.pMainMapLiftDotFloor1!.m_nLiftState != MainMapLiftState.Normal);
        for (var frame = 0; frame < 12; frame++)
            Snap(game, $"lift/{frame:D2}", settle: frame == 0 ? 0.1f : 0.45f);
    }
}
