/*
 * Checks the node tree: lookup by path, reparenting, anchored layout, scene changes, and the order
 * in which components are called. Nodes placed on the stage's root are driven by stepping the
 * stage. Probe components write each callback into a diary, so the order of its entries is what
 * the tests compare.
 */
namespace Purrspire.Engine.Tests;

public sealed class NodeTests : StageTest
{
    [Fact]
    public void FindSeesInactiveNodesAndNamesTheWholePathOnAMiss()
    {
        var form = Place(new Node("Form", new Node("Content", new Node("Close")).Hidden()));

        Assert.Equal("Close", form.Find("Content/Close").Name);
        Assert.Contains("Form/Content/close", Assert.Throws<InvalidOperationException>(() => form.Find("Content/close")).Message);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPositionAndSurvivesAZeroScale()
    {
        var cat = Place(new Node("Cat").At(3, 4));
        cat.SetParent(Place(new Node("Lift").At(1, 1).Scaled(2).Rotated(90)), keepWorldPosition: true);
        // Only the position is kept: the lift's scale of 2 and its turn are undone for the place,
        // while the cat's local scale stays 1.
        AssertNear((3, 4), cat.Position);

        // A parent of scale 0 has no inverse, so no local position can give the old place back.
        // The position must still come out finite, or the cat would be lost for good.
        cat.SetParent(Place(new Node("Pool").Scaled(0)), keepWorldPosition: true);
        cat.SetParent(Stage.Root, keepWorldPosition: true);
        Assert.True(float.IsFinite(cat.Position.X));
        Assert.Equal(Vec2.One, cat.LocalScale);
    }

    [Fact]
    public void AnchoredChildrenFollowTheirParentsSize()
    {
        var card = new Node("Card", new Node("Back").Stretched((10, 10)), new Node("Dot").Anchored((1, 1), (-5, -5)))
            .Pivoted(0.5f, 1);
        // The size is set after the children are attached, so they must follow it. With the pivot
        // at the top middle the card spans (-100, -100) to (100, 0): insets of 10 give Back its
        // rectangle, and Dot lies (-5, -5) from the corner (100, 0).
        card.Size = (200, 100);

        Assert.Equal(new Rect((-90, -90), (90, -10)), card.Find("Back").WorldRect);
        Assert.Equal(new Vec2(95, -5), card.Find("Dot").Position);
    }

    [Fact]
    public void ASceneWakesChildrenFirstStartsAfterCreationAndTakesOnlyItsOwnNodesWithIt()
    {
        var kept = Place(new Node("Kept"));
        Stage.Scenes.Register("A", () =>
            new Node("A", new Node("Hidden").With(new Probe(Diary)).Hidden()).With(new Probe(Diary)));
        Stage.Scenes.Register("B", () => new Node("B"));
        Stage.Scenes.Load("A");
        Stage.Step();
        var first = Stage.Scenes.Current;
        Stage.Scenes.Load("B");
        Stage.Step();

        // The hidden node wakes and ends but neither starts nor updates. Waking goes from child to
        // parent, ending from parent to child.
        Assert.Equal(["Hidden wakes", "A wakes", "A starts", "A updates", "A ends", "Hidden ends"], Diary);
        Assert.False(first.Exists());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void CallbacksMayChangeTheTreeWhileTheFrameRuns()
    {
        var victim = new Node("Victim").With(new Probe(Diary));
        // Host is placed before Victim and so updates first, destroying it before its turn. Guest,
        // added in frame 1, updates only in frame 2. The Exists check keeps frame 2 from adding a
        // second guest, and Destroy is then called on a node already gone.
        Place(new Node("Host").With(new Probe(Diary, () =>
        {
            if (victim.Exists())
                Place(new Node("Guest").With(new Probe(Diary)));
            victim.Destroy();
        })));
        Place(victim);
        Run(2 * Time.FrameSeconds);

        Assert.DoesNotContain("Victim updates", Diary);
        Assert.Single(Diary, "Guest updates");
    }

    [Fact]
    public void ARoutineResumesOnceAFrameAndEndsWithItsNode()
    {
        // The probe gets a list of its own, so that its callbacks stay out of the diary the
        // routine writes to.
        var probe = Place(new Node("Loader")).Attach(new Probe([]));
        probe.StartRoutine(Count());
        Run(0.5f);
        // The routine runs up to its first wait at once, in frame 0, and 0.5 s is 30 frames.
        Assert.Equal(["0", "30"], Diary);

        // One long frame resumes the routine once, however many seconds it covers; switching the
        // node off then ends it.
        Stage.Step(seconds: 5);
        probe.Node.Active = false;
        Run(1);
        Assert.Equal(["0", "30", "31"], Diary);

        IEnumerable<Wait> Count()
        {
            for (var wait = Wait.Seconds(0.5f); ; wait = Wait.Frame)
            {
                Diary.Add($"{Stage.Frame}");
                yield return wait;
            }
        }
    }

    private sealed class Probe(List<string> diary, Action? onUpdate = null) : Component
    {
        protected override void Awake() => diary.Add($"{Node.Name} wakes");
        protected override void Start() => diary.Add($"{Node.Name} starts");
        protected override void OnDestroy() => diary.Add($"{Node.Name} ends");

        protected override void Update()
        {
            diary.Add($"{Node.Name} updates");
            // Called after the entry is written, so whatever it causes comes later in the diary.
            onUpdate?.Invoke();
        }
    }
}
