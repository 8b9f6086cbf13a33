/*
 * Checks when tweens start, loop, call back and die. The tests build motions and sequences, pass
 * time with Stage.Step or Run, and then read the node's values or the Diary, in which a Note
 * writes its word when it is called.
 */
namespace Purrspire.Engine.Tests;

public sealed class TweenTests : StageTest
{
    [Fact]
    public void StepsStartFromWhereTheLastEndedEvenOnAnInactiveNodeAndInOneLongFrame()
    {
        var node = Place(new Node("Box").Hidden());
        Tween.Sequence().Append(node.LocalMoveTo((10, 0), 1)).Call(Note("there")).Wait(1)
            .Append(node.LocalMoveTo((10, 10), 1).Linear()).Join(node.ScaleTo(2, 1)).Then(Note("done"));

        // One step crosses the first move, the call and the wait, and stops halfway through the
        // joined pair. The linear move is at 5 of 10, while the scale, on its default easing, has
        // already covered three quarters of its way.
        Stage.Step(2.5f);
        AssertNear((10, 5), node.Position);
        AssertNear((1.75f, 1.75f), node.LocalScale);
        Run(0.5f);
        Assert.Equal(["there", "done"], Diary);
        Assert.Equal(0, Stage.TweenCount);
    }

    [Fact]
    public void AMotionStartsFromTheValueItFindsWhenItFirstPlaysAndKeepsItForEveryLoop()
    {
        var node = Place(new Node("Box"));
        node.LocalMoveXTo(4, 1).Linear().Loop(2);
        var shown = 0f;
        Tween.Value(node, 10, 20, 1, value => shown = value).Linear();
        // Moved after the tween was made but before it plays, so the motion runs from 3 to 4. Half
        // a second into either loop it is at 3.5; starting the second loop from where the first
        // ended would give 4.
        node.At(3, 0);

        Stage.Step(0.5f);
        Assert.Equal((3.5f, 15f), (node.LocalPosition.X, shown));
        Stage.Step(1);
        Assert.Equal(3.5f, node.LocalPosition.X, 0.001f);
        Assert.Equal(20f, shown);
    }

    [Fact]
    public void ASequenceKilledInItsOwnCallFiresNothingMoreAndItsSuccessorRunsAtNormalSpeed()
    {
        var sequence = Tween.Sequence(Stage.Root).AtSpeed(10);
        sequence.Wait(1).Call(() =>
        {
            sequence.Kill();
            Tween.After(1, Note("successor"));
        }).Call(Note("ghost")).Then(Note("ghost"));

        // At speed 10 the wait of 1 ends after 0.1 s, and the successor then needs a full second,
        // so it is due at 1.1 s. Had it inherited the speed, it would already be in the Diary
        // here.
        Run(1);
        Assert.Empty(Diary);
        Run(0.1f);
        Assert.Equal(["successor"], Diary);
    }

    [Fact]
    public void ALoopCallsOnceAPassAndHoldsAtSpeedZero()
    {
        var loop = Tween.After(1, Note("tick"), Stage.Root).Loop();
        // A single step of 3.5 s completes three passes and must make three calls. The half pass
        // left over survives the halt, so 0.25 s at double speed completes the fourth.
        Stage.Step(3.5f);
        loop.TimeScale = 0;
        Run(5);
        Assert.Equal(3, Diary.Count);

        loop.TimeScale = 2;
        Run(0.25f);
        Assert.Equal(4, Diary.Count);
    }

    [Fact]
    public void AnEmptySequenceCallsBackOnTheNextUpdate()
    {
        Tween.Sequence(Stage.Root).Call(Note("called"));
        Assert.Empty(Diary);
        // Even with no duration the call waits for an update, so the caller can finish building
        // the sequence first.
        Stage.Step();
        Assert.Single(Diary);
    }

    [Fact]
    public void KillingANodesTweensSparesItsChildrenButDestroyingItDoesNot()
    {
        var parent = Place(new Node("Cat", new Node("Body")));
        var (own, childs) = (parent.ScaleTo(2, 1), parent.Find("Body").ScaleTo(2, 1).Then(Note("ghost")));

        parent.KillTweens();
        Assert.Equal((false, true), (own.IsAlive, childs.IsAlive));
        parent.Destroy();
        Run(2);
        Assert.Empty(Diary);
    }
}
