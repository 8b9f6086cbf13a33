/*
 * Checks how customer cats choose machines, walk, queue and return to the pool for reuse.
 * CustomerPlay supplies a small gym in which Biscuit trains on the chosen kinds of machine, and
 * the tests call the cats and managers directly, letting game time pass in between where a walk or
 * a visit has to play out.
 */
using static Purrspire.Game.Tests.CustomerPlay;

namespace Purrspire.Game.Tests;

public sealed class CustomerCatTests
{
    private static readonly DeviceType[] Cardio = [DeviceType.PaoBuJi, DeviceType.TuoYuanYi, DeviceType.CangShuLun];

    // With one machine of a kind a cat still goes where four others are, and gives up at five.
    [Theory]
    [InlineData(0, 0, DeviceType.TuoYuanYi)]
    [InlineData(2, 1, DeviceType.CangShuLun)]
    [InlineData(4, 9, DeviceType.TuoYuanYi)]
    [InlineData(5, 9, DeviceType.None)]
    public void ACatGoesOnToTheLeastLoadedMachineOrGivesUp(int onElliptical, int onWheel, DeviceType expected)
    {
        using var game = StartGym(Cardio).Invite(1);
        var cat = Customers.Customers.Single();
        // Loads the kinds without touching the overall total, so that total still speaks for the
        // one real cat: 1 if it goes on, 0 if it gives up. With equal loads the kind listed first
        // wins.
        foreach (var type in Enumerable.Repeat(Cardio[1], onElliptical).Concat(Enumerable.Repeat(Cardio[2], onWheel)))
            Customers.OnCatToDoDeviceSportCall(type, addAllDoNum: false);
        var balance = PoolGoldPackMgr.Inst.m_nCurGoldPackNum;

        var next = cat.GetNextToDoDeviceType(DeviceType.PaoBuJi);
        cat.OnCustomerSportOverCall((int)DeviceType.PaoBuJi, next);

        var gaveUp = expected == DeviceType.None;
        var worth = cat.m_pDataCtrl.GetCatConfigData().Spend * BoxCatConfigMgr.Inst.nGetGoldPackRateNum;
        Assert.Equal((expected, gaveUp ? 0 : 1), ((DeviceType)next, Customers.m_nAllDoAndToDoSportCatNum));
        // A cat that gives up pays two thirds of its worth, so 90 would bring 60. One that goes on
        // has paid nothing yet.
        Assert.Equal(gaveUp ? worth * 2 / 3 : 0, PoolGoldPackMgr.Inst.m_nCurGoldPackNum - balance, 0.001f);
    }

    [Fact]
    public void AReusedCatHasNoGiftTagOfItsFormerSelf()
    {
        using var game = StartGym([DeviceType.PaoBuJi]);
        SpawnLine.CreatGroupFreeCustomerCat(1, false, 0, isAdCustomer: true);
        var cat = Customers.Customers.Single();
        Assert.True(game.IsShown("AdTag"));
        game.WaitUntil(() => cat.IsTraining());
        Assert.False(game.IsShown("AdTag"));
        // The tag is back when the cat leaves, so the cat returns to the pool still wearing it.
        game.WaitFor("AdTag").AssertEmpties(60);

        game.Invite(1);

        // Without the same object being reused, the check on the tag would prove nothing.
        Assert.Same(cat, Customers.Customers.Single());
        Assert.False(game.IsShown("AdTag"));
    }

    [Fact]
    public void AnInterruptedWalkNeitherSteersOnNorArrives()
    {
        using var game = StartGym([DeviceType.PaoBuJi]);
        var (cat, arrivals) = (SpawnLine.CreatGuide1011CustomerCat(), 0);
        cat.WalkTo(MainMapPlan.Exit, 0.05f, () => arrivals++);
        var aside = game.Wait(1).Find(cat.Node.Name).Position + (0, -0.5f);

        // The new step replaces the walk: its callback must stay silent, and 15 seconds later the
        // cat must still be standing at the new goal.
        cat.StepTo(aside, null);
        game.Wait(15);

        Assert.Equal((0, aside), (arrivals, cat.Node.Position));
    }

    [Fact]
    public void ABoostHurriesWalksButNotADropAndOutlastsAPause()
    {
        using var game = StartGym([DeviceType.PaoBuJi]);
        var walker = SpawnLine.CreatGuide1011CustomerCat();
        // A goal this far off keeps the walker moving throughout the test.
        walker.StepTo(walker.Node.Position + (1000, 0), null);
        AdActRateMgr.Inst.StartCreatCustomerCatActRate(300, 5);
        game.Wait(2);

        AdActRateMgr.Inst.StartCreatCustomerCatActRate(200, 10);
        var (late, landed) = (SpawnLine.CreatGuide1011CustomerCat(), false);
        late.PlayCustomerCatDropAnim(true, MainMapPlan.StorySpot, Facing.Right, () => landed = true);
        // The later boost replaces the stronger one, giving 2 and not 3. Measuring takes a second
        // itself, so the drop is checked at 2.1 s and 2.3 s; at double speed it would have landed
        // long before.
        Assert.Equal(2, Pace(walker), 0.01f);
        game.Wait(1.1f);
        Assert.False(landed);
        game.Wait(0.2f);
        Assert.True(landed);

        late.WalkTo(MainMapPlan.Exit, 0.05f, null);
        // Ten minutes of pause use up none of the boost's ten seconds. The 8 seconds waited later
        // do end it.
        game.Pause(TimeSpan.FromMinutes(10));
        Assert.Equal(2, Pace(late), 0.05f);
        game.Wait(8);
        Assert.Equal(1, Pace(walker), 0.01f);

        float Pace(CustomerCat cat)
        {
            // Distance in one second over the cat's own speed, so 1 is a normal walk and 2 a
            // doubled one.
            var from = cat.Node.Position;
            game.Wait(1);
            return Vec2.Distance(from, cat.Node.Position) / cat.MoveSpeed;
        }
    }

    /// <summary>
    /// Each slot closes a fifth of the remaining gap in x and a tenth in y. Slot 4 is at 1.5 * (1 -
    /// 0.8^4) = 0.8856 and -3 * (1 - 0.9^4) = -1.0317, and far slots gather at the tail.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.3f, -0.3f)]
    [InlineData(4, 0.8856f, -1.0317f)]
    [InlineData(500, 1.5f, -3)]
    public void ALineClosesInOnItsTail(int slot, float x, float y) =>
        Assert.InRange(Vec2.Distance((x, y), new LineShape((1.5f, -3), (5, 10)).Offset(slot)), 0, 0.0001f);
}
