/*
 * Walks a cat over a room of two separate floors, the lower one partly blocked by a machine, and
 * checks its path, its end and its arrival note. WalkerAt builds the room before the cat, then the
 * tests set a target and step the stage.
 */
namespace Purrspire.Engine.Tests;

public sealed class WalkerTests : StageTest
{
    /// <summary>
    /// Spans x 4 to 6 and y -1 to 8, reaching below the floor's edge at y 0, so the only way round
    /// is over the top.
    /// </summary>
    private static readonly Rect Machine = new((4, -1), (6, 8));

    private Walker WalkerAt(Vec2 start)
    {
        Place(new Node("Room", new Node("Machine").With(new WalkObstacle(Machine)))
            .With(new WalkArea(new Rect((0, 0), (10, 10)), new Rect((0, 20), (10, 21))) { Clearance = 0 }));
        return Place(new Node("Cat").At(start)).Attach<Walker>();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(200)]
    public void AWalkTakesTheShortWayRoundAndEndsOnItsTarget(float speed)
    {
        var walker = WalkerAt((1, 4));
        walker.Speed = speed;
        walker.WalkTo((9, 4), Note("arrived"));
        // Over the corners (4, 8) and (6, 8) the way is 5 + 2 + 5 = 12.
        Assert.Equal(12, walker.RemainingDistance, 0.02);
        AssertNear((4, 8), walker.SteeringTarget);

        for (var frame = 0; frame < 400; frame++)
        {
            Stage.Step();
            Assert.False(Machine.Contains(walker.Node.Position));
        }

        AssertNear((9, 4), walker.Node.Position);
        Assert.Single(Diary);
    }

    /// <summary>
    /// An end moves to the nearest free point: (4.2, 3) is 0.2 inside the machine's left side and
    /// becomes (4, 3). No path joins the floors, so the last walk stops on the upper one at (5,
    /// 20), nearest its target.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4.2f, 3, 4, 3)] // into the machine
    [InlineData(5.5f, 3, 9, -5, 9, 0)] // out of the machine and off the floor
    [InlineData(1, 19, 5, 2, 5, 20)] // from beside the upper floor to the lower one
    public void EndsOffTheFreeGroundSnapToIt(float x, float y, float toX, float toY, float endX, float endY)
    {
        var walker = WalkerAt((x, y));
        walker.WalkTo((toX, toY), Note("arrived"));
        Run(10);
        AssertNear((endX, endY), walker.Node.Position);
        Assert.Single(Diary);
    }

    [Fact]
    public void TheStopDistanceMayGrowInMidWalk()
    {
        var walker = WalkerAt((0, 9));
        walker.WalkTo((10, 9));
        Run(2);
        (walker.StopDistance, walker.Speed) = (3, 50);
        Run(1);
        AssertNear((7, 9), walker.Node.Position);
    }
}
