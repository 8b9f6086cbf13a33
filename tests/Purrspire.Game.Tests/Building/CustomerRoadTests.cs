/*
 * Follows customer cats through a simulated gym, from a box or an invitation past doors, queues,
 * machines and the lift to the exit, and checks that none gets stuck, jumps or stays behind. The
 * fluent helpers set up a gym and advance its time, while the conditions given to WaitUntil read
 * the live cats in Customers.Customers. Some of those conditions also record what they see, so
 * their results depend on being polled while the events happen. Where the moment of arrival
 * matters, a test summons cats itself and hands them straight to a door or lift.
 */
using static Purrspire.Game.Tests.CustomerPlay;

namespace Purrspire.Game.Tests;

public sealed class CustomerRoadTests
{
    private const int PlainBox = 1;

    /// <summary>
    /// Each row pairs a machine with the state its cat must reach, so a cat that ends up at another
    /// exercise leaves the wait unfulfilled.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.PaoBuJi, CustomerCatState.PaoBuJi)]
    [InlineData(DeviceType.TuoYuanYi, CustomerCatState.TuoYuanYi)]
    [InlineData(DeviceType.CangShuLun, CustomerCatState.CangShuLun)]
    [InlineData(DeviceType.YaLing, CustomerCatState.YaLing)]
    [InlineData(DeviceType.GangLing, CustomerCatState.GangLing)]
    [InlineData(DeviceType.LaLiQi, CustomerCatState.LaLiQi)]
    [InlineData(DeviceType.QuanJi, CustomerCatState.QuanJi)]
    [InlineData(DeviceType.MuJian, CustomerCatState.MuJian)]
    [InlineData(DeviceType.GongJian, CustomerCatState.GongJian)]
    [InlineData(DeviceType.Room4Device1, CustomerCatState.BengChuang)]
    public void ACatOutOfABoxTrainsAndLeavesGoldToCollect(DeviceType machine, CustomerCatState exercise)
    {
        using var game = StartGym([machine]).WithoutBoxes();
        game.TapOpen(game.PlaceBox(PlainBox)).WaitUntil(() => Customers.Customers.Any());
        var cat = Customers.Customers.Single();
        var door = $"SportRoomDoor{Queue(machine).m_nRoomId}";

        game.Reveal(door).Tap(door).WaitUntil(() => cat.m_pDataCtrl.pCatState == exercise).WaitFor("SpriteActPro");
        var promised = long.Parse(cat.Node.Find<Label>("CatBodyObj/SpriteActPro/TextGoldNum").Text, CultureInfo.InvariantCulture);
        // The balance is read before the pile is tapped, so the difference is that pile alone. If
        // the label over the cat promised 20 and the player had 500, the tap must make it 520.
        var before = PlayerMgr.Inst.GetPlayerGoldNum();
        game.WaitFor("SpriteGold1").Reveal("SpriteGold1").Tap("SpriteGold1");

        Assert.True(promised > 0);
        Assert.Equal(before + promised, PlayerMgr.Inst.GetPlayerGoldNum());
        game.AssertEmpties(60);
    }

    /// <summary>
    /// A road lists places in order, with repeats in a row merged. In the last row both machines
    /// stand in room 1, so the room appears once, and only the count of exercises shows that the
    /// cat used two machines.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.PaoBuJi, DeviceType.QuanJi, "floor 1, room 1, floor 1, floor 2, room 3, floor 2, floor 1")]
    [InlineData(DeviceType.QuanJi, DeviceType.YaLing, "floor 1, floor 2, room 3, floor 2, floor 1, room 2, floor 1")]
    [InlineData(DeviceType.QuanJi, DeviceType.Room4Device1, "floor 1, floor 2, room 3, floor 2, room 4, floor 2, floor 1")]
    [InlineData(DeviceType.YaLing, DeviceType.PaoBuJi, "floor 1, room 2, floor 1, room 1, floor 1")]
    [InlineData(DeviceType.PaoBuJi, DeviceType.TuoYuanYi, "floor 1, room 1, floor 1")]
    public void ACatFindsTheWayToItsSecondMachineAndOut(DeviceType first, DeviceType second, string road)
    {
        using var game = StartGym([first, second]).Invite(1);
        var cat = Customers.Customers.Single();
        var (places, exercises) = (new List<string>(), new HashSet<CustomerCatState>());

        game.WaitUntil(Follow, 120);

        Assert.Equal(road, string.Join(", ", places));
        Assert.Equal(2, exercises.Count);
        Assert.InRange(Vec2.Distance(cat.Node.Position, MainMapPlan.Exit), 0, 1.2f);
        game.AssertEmpties(0);

        bool Follow()
        {
            // On the first poll the list is empty and LastOrDefault gives null, so the starting
            // place is recorded too. Later a place is added only on a change, which lets floor 1
            // appear again after a room.
            if (places.LastOrDefault() != cat.Whereabouts())
                places.Add(cat.Whereabouts());
            if (cat.IsTraining())
                exercises.Add(cat.m_pDataCtrl.pCatState);
            return !cat.m_bIsUsed;
        }
    }

    [Fact]
    public void ACrowdWaitsOutsideAFullRoomAndEveryoneGetsATurn()
    {
        using var game = StartGym([DeviceType.PaoBuJi]).Invite(10);
        game.WaitUntil(() => Customers.Customers.Any(cat => cat.IsTraining()));
        Assert.Equal(ObjWaitDot.m_nMaxWaitCatNum, Queue(DeviceType.PaoBuJi).WaitingCount);
        // One cat trains and the line inside is full, so the rest of the ten must stand at the
        // door. If the line held 3, that would be 10 - 1 - 3 = 6.
        Assert.Equal(10 - 1 - ObjWaitDot.m_nMaxWaitCatNum, game.Find<MainMapRoomEntrance>("SportRoomDoor1").WaitingCount);

        // A copy of the list keeps cats in the reckoning after they leave. Each poll strikes off
        // those training at that moment, so a cat that goes home without a turn stays listed and
        // the wait cannot succeed.
        var untrained = Customers.Customers.ToList();
        game.WaitUntil(() => untrained.RemoveAll(cat => cat.IsTraining()) > 0 && untrained.Count == 0, 400).AssertEmpties(60);
    }

    [Fact]
    public void ACatAtTheDoorIsLetInThoughNobodyWaitsInside()
    {
        // Three cats at once fill the room's line, and then find a trampoline each: the fourth is left outside alone.
        using var game = StartGym([DeviceType.Room4Device1], machinesOfAKind: 3);
        var door = game.Find<MainMapRoomEntrance>("SportRoomDoor4");
        // The cats start at the door and are handed to it directly, so all four arrive in the same
        // moment.
        for (var i = 0; i < 4; i++)
            door.OnCustomerCatShouldMoveToCall(Summon(DeviceType.Room4Device1, door.Node.Position));

        game.WaitUntil(() => Customers.Customers.Count(cat => cat.IsTraining()) == 3);

        // With nobody in the line inside, no cat moving up can make room for the one at the door.
        // That the gym still empties shows it was let in all the same.
        Assert.Equal((1, 0), (door.WaitingCount, Queue(DeviceType.Room4Device1).WaitingCount));
        game.AssertEmpties(120);
    }

    [Fact]
    public void TheLiftTakesSixFromBothSidesInTurn()
    {
        using var game = StartGym([DeviceType.QuanJi]);
        var (left, right) = (SendToLift(5, x: -0.06f), SendToLift(3, x: 0.06f));
        var boarded = new List<CustomerCat>();

        game.WaitUntil(() =>
        {
            var boarding = Customers.Customers.Where(cat => cat.m_pDataCtrl.pCatState == CustomerCatState.LiftMoveIn);
            // Except drops the cats noted at an earlier poll, so the list holds each cat once, in
            // the order of boarding. Collecting comes before the check of the lift's state, so the
            // last poll counts too.
            boarded.AddRange(boarding.Except(boarded));
            return Lift(1).m_nLiftState == MainMapLiftState.Runing;
        });

        // Five cats wait on the left and three on the right. Taking turns, six places go to three
        // from each side, which leaves left[3] and left[4] for a later ride; the last of them must
        // still reach floor 2.
        Assert.Equal([left[0], right[0], left[1], right[1], left[2], right[2]], boarded);
        Assert.All(boarded, cat => Assert.False(cat.Node.Active));
        game.WaitUntil(() => left[^1].Whereabouts() == "floor 2", 10);

        // A cat in a hurry is in its slot before the door has opened.
        static List<CustomerCat> SendToLift(int count, float x) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            var cat = Summon(DeviceType.QuanJi, Lift(1).Node.Position + (x, 0));
            cat.m_pDataCtrl.m_pMoveOutLiftDot = Lift(2);
            cat.ResetAdActRate(10);
            Tween.After(0.19f, () => cat.ResetAdActRate(1));
            Lift(1).OnCustomerMoveToLiftCall(cat);
            return cat;
        })];
    }

    [Fact]
    public void AChangeOfLanguageWithCatsInTheLiftStartsAnEmptyGymThatWorks()
    {
        // The settings window is opened before the lift moves, so the language can be changed as
        // soon as the lift runs.
        using var game = StartGym([DeviceType.QuanJi]).Invite(30).Tap("BtnSet");
        game.WaitUntil(() => Lift(1).m_nLiftState == MainMapLiftState.Runing);

        // The wait for the map to go must come first, since the old map would satisfy a plain wait
        // for MainMap.
        game.Tap("GameSetForm/BtnCn").WaitUntilGone("MainMap").WaitFor("MainMap").CloseDoors().Wait(2).AssertEmpties(0);

        game.Invite(2).WaitUntil(() => Customers.Customers.Any(cat => cat.IsTraining())).AssertEmpties(90);
    }

    [Fact]
    public void InABusyGymNoCatJumpsOrLeavesTheFloor()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym()).Invite(90, 0.5f);
        var lastSeen = new Dictionary<CustomerCat, Vec2>();
        // Stepping frame by frame through 120 seconds catches a jump that lasts a single frame. At
        // 0.02 seconds a frame that would be 6000 steps.
        for (var frame = 0; frame < 120 / Time.FrameSeconds; frame++)
        {
            game.Step();
            foreach (var cat in Customers.Customers)
            {
                // Out of sight a cat may go anywhere, and a machine puts its cat where it likes.
                if (!cat.Node.Active || cat.Node.Alpha < 0.1f || cat.Node.TryGetInParents<SportRoomBaseDevice>() is not null)
                {
                    // Forgetting the cat gives its next appearance a fresh start: without a last
                    // position the stride is measured from now to now and is 0.
                    lastSeen.Remove(cat);
                    continue;
                }

                var (now, state) = (cat.Node.Position, cat.m_pDataCtrl.pCatState);
                var stride = Vec2.Distance(now, lastSeen.GetValueOrDefault(cat, now));
                // This relaxes the floor check alone; the limit on the stride holds in a doorway
                // too.
                var inDoorway = cat.Node.Alpha < 1 || state is CustomerCatState.LiftMoveIn or CustomerCatState.LiftMoveOut
                    || cat.Node.TryGetInParents<MainMapLiftDot>() is not null;

                // One walk may end and the next begin within a frame.
                Assert.True(stride <= 2.1f * cat.MoveSpeed * Time.FrameSeconds, $"{cat.Node.Path} jumps {stride} in {state}");
                Assert.True(inDoorway || WalkArea.IsWalkable(now), $"{cat.Node.Path} is off the floor at {now} in {state}");
                lastSeen[cat] = now;
            }
        }
    }

    [Fact]
    public void AfterABusyHourEveryoneLeaves()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym());
        // Taken before the first invitation and compared once the cats have gone. Cats that left
        // tweens running would push the count past the margin of 30.
        var tweensAtRest = game.Stage.TweenCount;
        for (var minute = 0; minute < 60; minute++)
        {
            // True in minutes 3, 13, 23, 33, 43 and 53, so the boost is started six times.
            if (minute % 10 == 3)
                AdActRateMgr.Inst.StartCreatCustomerCatActRate(300, 45);
            // Tops the crowd up towards 50 but invites at least one: with 20 customers present 30
            // are invited, with 50 or more just one.
            game.Invite(Math.Max(1, 50 - game.CustomerCount())).Wait(60);
        }

        game.CloseDoors().WithoutBoxes().AssertEmpties(600);
        Assert.InRange(game.Stage.TweenCount, 0, tweensAtRest + 30);
    }
}
