/*
 * Checks the building's layout data without starting a game: places where cats walk, queue, talk,
 * appear or leave must lie inside a walkable rectangle and outside the obstacles. The tests gather
 * these places from RoomPlan, DoorPlan, LiftPlan and MainMapPlan and hand them to AssertFree.
 */
namespace Purrspire.Game.Tests;

public sealed class FloorPlanTests
{
    public static TheoryData<int> RoomIds => [.. Enumerable.Range(1, 7)];

    [Theory]
    [MemberData(nameof(RoomIds))]
    public void EveryPlaceThatCatsWalkToInARoomIsOnFreeFloor(int roomId)
    {
        var plan = RoomPlan.Of(roomId);
        Vec2[] places =
        [
            RoomPlan.Entrance, .. RoomPlan.WealthCatPoints, .. plan.TalkSpots,
            .. plan.Queues.SelectMany(queue => new[] { queue.Head, queue.End }),
            .. plan.Positions.Where(position => position.IsMachine).Select(position => position.Trigger),
        ];

        // The obstacles of all positions are tested against each place, so a machine's trigger
        // must be clear of its own machine as well.
        Assert.All(places, place => AssertFree(place, RoomPlan.WalkArea, plan.Positions.Select(position => position.Obstacle)));
    }

    [Theory]
    [MemberData(nameof(RoomIds))]
    public void ADoorsQueueSharesItsFloorWithTheLiftStop(int roomId)
    {
        var door = new DoorPlan(roomId);
        Vec2[] places = [door.Entrance.Head, door.Entrance.End, new LiftPlan(door.Floor).Stop];

        // Floors are numbered from 1 and the list from 0, hence the shift by one.
        Assert.All(places, place => AssertFree(place, MainMapPlan.WalkAreas[door.Floor - 1], MainMapPlan.Obstacles));
    }

    [Fact]
    public void CustomersComeAndGoOnTheForecourt()
    {
        Vec2[] places = [MainMapPlan.SpawnLeft, MainMapPlan.SpawnRight, MainMapPlan.Exit - (1, 0), MainMapPlan.Exit + (1, 0)];

        Assert.All(places, place => AssertFree(place, MainMapPlan.WalkAreas[0], MainMapPlan.Obstacles));
    }

    private static void AssertFree(Vec2 place, Rect floor, IEnumerable<Rect> obstacles)
    {
        Assert.True(floor.Contains(place), $"{place} is off the floor");
        Assert.DoesNotContain(obstacles, obstacle => obstacle.Contains(place));
    }
}
