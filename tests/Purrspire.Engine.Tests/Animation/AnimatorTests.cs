/*
 * Plays a one-second clip that moves a door from x 0 to x 10 and raises events halfway and at its
 * end. Handlers write to the diary, so its order shows what fired.
 */
namespace Purrspire.Engine.Tests;

public sealed class AnimatorTests : StageTest
{
    private Animator Playing(bool loops = false)
    {
        var clip = new Clip("Open", 1, loops).X("", (0, 0), (1, 10, Ease.Linear)).EventAtEnd("End").Event(0.5f, "Half");
        var animator = Place(new Node("Door")).Attach(new Animator(clip)).On("Half", Note("half")).On("End", Note("end"));
        animator.Play("Open");
        return animator;
    }

    [Theory]
    [InlineData(false, "half end")]
    [InlineData(true, "half end half end half")]
    public void EveryEventFiresOnceAPassHoweverLongTheFrame(bool loops, string expected)
    {
        Playing(loops);
        // One long step crosses 0.5, 1, 1.5, 2 and 2.5 seconds, so a looping clip owes five events
        // and a single pass two.
        Stage.Step(2.6f);
        Stage.Step();
        Assert.Equal(expected, string.Join(' ', Diary));
    }

    [Fact]
    public void SpeedZeroWritesNothingAndPlayingAgainRestarts()
    {
        var animator = Playing();
        Run(0.75f);
        animator.Speed = 0;
        animator.Node.At(-1, 0);
        Run(1);
        AssertNear((-1, 0), animator.Node.Position);

        animator.Speed = 1;
        // The new handler replaces the one that notes "end". It restarts the clip at 1 second, and
        // the remaining 0.25 gives x 2.5.
        animator.On("End", () => animator.Play("Open")).Play("Open");
        Run(1.25f);
        AssertNear((2.5f, 0), animator.Node.Position);
        Assert.Equal(["half", "half"], Diary);
    }

    [Fact]
    public void AnInactiveNodesClipStopsSilently()
    {
        var door = Playing().Node;
        door.Active = false;
        door.Active = true;
        Run(2);
        Assert.Empty(Diary);
    }
}
