namespace Purrspire.Game.Tests;

/// <summary>Small gyms whose only customer is one cat of a chosen taste.</summary>
internal static class CustomerPlay
{
    public const int Biscuit = 10;

    public static MainMapCustomerCatMgr Customers => MainMapCustomerCatMgr.Inst;
    public static CustomerCatParent SpawnLine => Customers.pCustomerCatParent!;

    /// <summary>A gym with some machines of each of the kinds on which Biscuit trains. Nobody comes uninvited.</summary>
    public static TestGame StartGym(DeviceType[] training, int machinesOfAKind = 1)
    {
        int[] devices;
        using (TestGame.Start())
        {
            devices = [.. training.SelectMany(type => DeviceConfigMgr.Inst.GetAllDeviceData()
                .Where(device => device.DevType == (int)type && device.Rank == 1)
                .Take(machinesOfAKind).Select(device => device.Id))];
        }

        var save = Saves.AfterTutorial.WithBuildings(1, 2, 3, 4).WithDevices(devices).WithCats(Biscuit);
        return TestGame.Start(save, new RunOptions { BeforeStart = EditTables }).CloseDoors();

        void EditTables()
        {
            var list = string.Join(',', training.Select(type => $"{(int)type}:0"));
            TableTexts.Inst.Edit("Cat/main", $"Id={Biscuit}", $"Trainning={list}");
            TableTexts.Inst.Edit("BoxCat/box", "", $"DrawPool={Biscuit}:1");
        }
    }

    /// <summary>Stops the automatic customers.</summary>
    public static TestGame CloseDoors(this TestGame game)
    {
        SpawnLine.Enabled = false;
        return game;
    }

    /// <summary>Biscuit at a point of the main map, wanting a machine but sent nowhere yet.</summary>
    public static CustomerCat Summon(DeviceType machine, Vec2 position)
    {
        var cat = Customers.GetFreeCustomerCatTempalte();
        cat.InitCustomerCat(Biscuit, CustomerCatCreatType.Normal, isAdCustomer: false);
        (cat.m_pDataCtrl.pCurToDoDeviceType, cat.Node.Position) = (machine, position);
        return cat;
    }

    public static MainMapLiftDot Lift(int floor) => MainMapBuildMgr.Inst.pMainMap!.GetLiftDot(floor);

    public static ObjWaitDot Queue(DeviceType type) => SportRoomMapMgr.Inst.GetObjWaitDotByDeviceType((int)type)!;

    public static bool IsTraining(this CustomerCat cat) => cat.m_pDataCtrl.pCatState >= CustomerCatState.PaoBuJi;

    /// <summary>"room 3", or "floor 2" of the main map.</summary>
    public static string Whereabouts(this CustomerCat cat) => cat.Node.TryGetInParents<SportRoomMap>() is { } room
        ? $"room {room.m_nSportRoomId}"
        : $"floor {FloorAt(cat.Node.Position.Y)}";

    /// <summary>Waits for the last cat to leave, and then finds every count, line and machine empty.</summary>
    public static void AssertEmpties(this TestGame game, float seconds)
    {
        game.WaitUntil(() => !Customers.Customers.Any(), seconds);
        Assert.Equal(0, Customers.m_nAllDoAndToDoSportCatNum);
        Assert.All(Enum.GetValues<DeviceType>(), type => Assert.Equal(0, Customers.GetDoAndToDoDeviceSportCatNum(type)));
        Assert.All(game.All<ObjWaitDot>(), queue => Assert.Equal(0, queue.WaitingCount));
        Assert.All(game.All<MainMapRoomEntrance>(), door => Assert.Equal(0, door.WaitingCount));
        Assert.All(game.All<MainMapLiftDot>(), stop =>
            Assert.Equal((0, MainMapLiftState.Normal), (stop.WaitingCount, stop.m_nLiftState)));
        Assert.All(game.All<SportRoomBaseDevice>(), device => Assert.False(device.m_bHaveUsingCat));
    }

    private static int FloorAt(float y) =>
        Enumerable.Range(1, MainMapPlan.FloorCount).MinBy(floor => MathF.Abs(y - MainMapPlan.FloorY(floor)));
}
