/*
 * Moves unit boxes about a stage and checks which contacts are reported, and in what order.
 * Triggers note their entries and exits in the diary. A first step settles the starting positions,
 * so that a later move is swept from there.
 */
namespace Purrspire.Engine.Tests;

public sealed class ColliderTests : StageTest
{
    private Collider Box(string name, float x, ColliderRole role)
    {
        var box = Place(new Node(name).At(x, 0)).Attach(new Collider(Vec2.One) { Role = role });
        if (role == ColliderRole.Trigger)
        {
            box.Entered += _ => Diary.Add($"+{name}");
            box.Exited += _ => Diary.Add($"-{name}");
        }

        return box;
    }

    [Fact]
    public void AFastMoverMeetsEveryTriggerInOrderAndLeavesTheLastWhenDisabled()
    {
        Box("far", 9, ColliderRole.Trigger);
        Box("near", 3, ColliderRole.Trigger);
        var runner = Box("runner", 0, ColliderRole.Mover);
        Stage.Step();
        runner.Node.At(9, 0);
        Run(0.1f);
        // The far box was made first, so this order follows the runner's path and not the order of
        // creation.
        Assert.Equal(["+near", "-near", "+far"], Diary);

        runner.Enabled = false;
        // No step runs in between: disabling the collider must report the exit at once.
        Assert.Equal("-far", Diary[^1]);
    }

    [Fact]
    public void AMovingTriggerIsSweptUnlessItJumped()
    {
        var gate = Box("gate", 5, ColliderRole.Trigger);
        Box("runner", 0, ColliderRole.Mover);
        Stage.Step();
        gate.Node.At(-5, 0);
        Stage.Step();
        // The way back crosses the runner too, but after a declared teleport the path between is
        // not swept, so nothing is added.
        gate.Node.At(5, 0);
        gate.Teleported();
        Stage.Step();
        Assert.Equal(["+gate", "-gate"], Diary);
    }

    [Fact]
    public void ATriggerRecycledByItsFirstTouchIsEnteredThenLeftAndSparesTheNextMover()
    {
        var coin = Box("coin", 3, ColliderRole.Trigger);
        Collider[] cats = [Box("first", 1, ColliderRole.Mover), Box("second", 0, ColliderRole.Mover)];
        // Runs after the handler that notes "+coin", and moves the coin away in the middle of the
        // contact being reported.
        coin.Entered += _ =>
        {
            coin.Enabled = false;
            coin.Node.At(50, 0);
            coin.Enabled = true;
        };
        Stage.Step();
        foreach (var cat in cats)
        {
            cat.Entered += _ => Diary.Add($"+{cat.Node.Name}");
            cat.Exited += _ => Diary.Add($"-{cat.Node.Name}");
            cat.Node.At(3, 0);
        }

        Run(0.1f);
        // Both sides of the first contact still hear of the entry before the exit, and the second
        // cat, bound for the same place, meets nothing.
        Assert.Equal(["+coin", "+first", "-coin", "-first"], Diary);
    }

    [Fact]
    public void APointQueryFindsTheActiveBoxesInAStableOrder()
    {
        Collider[] boxes = [.. "abc".Select(name => Box($"{name}", 0, ColliderRole.Tap)), Box("away", 2, ColliderRole.Tap)];
        boxes[1].Node.Active = false;
        List<Collider> hits = [];
        // A unit box at 0 reaches to 0.5, so the point lies in the first three boxes, while the
        // one at 2 begins at 1.5.
        Collider.At((0.4f, 0), hits);
        Assert.Equal([boxes[0], boxes[2]], hits);
    }
}
