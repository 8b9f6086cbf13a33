/*
 * Reads a small rig from text and checks its poses, skins, draw order, fades and error messages
 * through what it draws. NewRig parses the source with the test class as art source, Draw records
 * a pose in a fresh draw list, and Shown and Paw read that list back. Drawing is not neutral: a
 * pose that has been drawn can be faded from, so the place of a Shown or Paw call within a test
 * matters.
 */
namespace Purrspire.Engine.Tests;

public class RigTests : StageTest, IArtSource
{
    /// <summary>
    /// The source counts y downwards and the stage upwards: the arm at 0 -100 stands at (0, 100),
    /// which puts the paw at (50, 100). Slots are listed in draw order, and the indented lines
    /// belong to the animation above them.
    /// </summary>
    private const string Source = """
        bone arm root 0 -100
        bone paw arm 50 0
        slot body root body
        slot paw paw paw
        slot hat root hat
        skin plain cat_* hat=-
        skin ginger : plain body=#FF0000
        skin dressed : plain hat=cap
        skin both : ginger dressed
        rig tom skin=plain suffix=_01
        anim still 1
        anim wave,greet 1
          arm rot 0 90 linear
        anim slowly 4 : wave
        anim hop 2
          arm y 0 -10:linear x2 +25%
        anim hide 1
          paw order 0:0 50%:-1
          body show 0:body 0.9:-
        """;

    private static readonly Vec2 Raised = (50, 100), Lowered = (0, 50);

    /// <summary>
    /// A texture for each picture keeps the batches apart, so that batch names tell which pictures
    /// were drawn.
    /// </summary>
    private readonly Dictionary<string, Picture> _pictures = new[] { "cat_body", "cat_paw", "cap" }
        .ToDictionary(name => name, name => Picture.Solid with { Texture = new Texture(name, 1, 1), Size = (400, 400) });

    /// <summary>
    /// Half of wave turns the arm 45 degrees, so the paw is at (50 cos 45°, 100 - 50 sin 45°) =
    /// (35.355, 64.645). Without a loop, 7 s holds the last pose; with one, 2.5 s is 0.5 s again.
    /// Slowly stretches wave to 4 s. Hop runs its track twice in 2 s, a quarter round late: at 0 s
    /// it is at 75%, 7.5 up, and at 1.5 s at 25%, 2.5 up.
    /// </summary>
    [Theory]
    [InlineData("wave", false, 0.5f, 35.355f, 64.645f)]
    [InlineData("greet_01", false, 7, 0, 50)]
    [InlineData("wave", true, 2.5f, 35.355f, 64.645f)]
    [InlineData("slowly", false, 2, 35.355f, 64.645f)]
    [InlineData("hop", true, 0, 50, 107.5f)]
    [InlineData("hop", true, 1.5f, 50, 102.5f)]
    public void KeysPoseTheBones(string animation, bool loop, float seconds, float x, float y)
    {
        var rig = NewRig();
        rig.Play(animation, loop);
        rig.Advance(seconds);
        AssertNear((x, y), Paw(rig));
    }

    [Fact]
    public void SkinsAndKeysChooseWhatIsDrawnAndInWhatOrder()
    {
        var rig = NewRig();
        Assert.Equal("cat_body cat_paw", Shown(rig));
        rig.SetSkin("both");
        rig.SetSkin("default");
        Assert.Equal("cat_body cat_paw", Shown(rig));

        // Both joins its two parents: the red body comes from ginger and the cap from dressed.
        rig.SetSkin("both");
        Assert.Equal("cat_body cat_paw cap", Shown(rig));
        Assert.Equal(new Color(1, 0, 0), Draw(rig).Vertices[0].Color);

        rig.Play("hide");
        // At 0.6 s the paw has passed its 50% key and lies behind the body; at 0.95 s the body has
        // passed its 0.9 key and is gone.
        rig.Advance(0.6f);
        Assert.Equal("cat_paw cat_body cap", Shown(rig));
        rig.Advance(0.35f);
        Assert.Equal("cat_paw cap", Shown(rig));

        // Setting the data, even to the same object, resets skin and animation.
        rig.Data = rig.Data;
        Assert.Equal("cat_body cat_paw", Shown(rig));
    }

    [Fact]
    public void AQueuedAnimationFollowsAtItsOwnSpeedAndPlayingClearsTheQueue()
    {
        var rig = NewRig();
        Place(new Node("Cat").With(rig));
        rig.TimeScale = 2;
        rig.Play("still", loop: true, speed: 2);
        rig.Queue("wave", speed: 0.5f);
        // Still runs at 2 x 2 = 4 times speed, so its round of 1 s ends after 0.25 s. The 0.5 s
        // left run wave at 2 x 0.5 = 1, which brings it to its middle.
        Run(0.75f);
        AssertNear((35.355f, 64.645f), Paw(rig));

        rig.Queue("hop");
        rig.Play("still");
        Run(2);
        Assert.Equal("still", rig.Animation);
    }

    [Fact]
    public void OnlyAPoseThatWasSeenIsFadedFromAndNothingIsAllocated()
    {
        var rig = NewRig();
        rig.Play("wave");
        rig.Advance(1);
        rig.Play("still");
        // The lowered pose was never drawn, so still shows at once. Below, Paw draws the lowered
        // pose before still is played, and the fade starts from there.
        AssertNear(Raised, Paw(rig));

        rig.Play("wave");
        rig.Advance(1);
        AssertNear(Lowered, Paw(rig));
        rig.Play("still");
        AssertNear(Lowered, Paw(rig));

        // This first draw makes the list and fills it with the same quads, so the measured one can
        // reuse its room. The 0.05 s step keeps the measurement inside the fade, which is over
        // after 0.25 s in all.
        var list = Draw(rig);
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Begin();
        rig.Advance(0.05f);
        rig.DrawPose(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        rig.Advance(0.2f);
        AssertNear(Raised, Paw(rig));
    }

    [Theory]
    [InlineData("bone tail rump 0 0", "no bone \"rump\"")]
    [InlineData("  leg rot 0 1", "no bone \"leg\"")]
    [InlineData("  arm rot 0.5:0 0.2:1", "in order")]
    [InlineData("  arm rot 0:0 1:1:wobble", "TIME:VALUE:EASE")]
    [InlineData("skin odd body=cape", "no picture \"cape\"")]
    [InlineData("skin odd boddy=cap", "attachment \"boddy\"")]
    [InlineData("rig tom", "already a rig")]
    public void AFaultNamesItsLine(string line, string reason)
    {
        var error = Assert.Throws<SourceException>(() => NewRig($"{Source}\n{line}"));
        // The faulty line is appended last, so its number is one more than the source's line
        // count.
        Assert.StartsWith($"cats/tom.rig({Source.Split('\n').Length + 1})", error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// Null for an unknown name is what lets the reader report a missing picture such as cape.
    /// </summary>
    public Picture? FindPicture(string name) => _pictures.GetValueOrDefault(name);

    private Rig NewRig(string source = Source)
    {
        var rigs = new Dictionary<string, RigData>();
        RigReader.Read("cats/tom.rig", source, this, rigs);
        return new Rig(rigs["tom"]);
    }

    private static DrawList Draw(Rig rig)
    {
        var list = new DrawList();
        rig.DrawPose(list);
        list.End();
        return list;
    }

    private static string Shown(Rig rig) => string.Join(' ', Draw(rig).Batches.ToArray().Select(batch => batch.Texture.Name));

    private static Vec2 Paw(Rig rig)
    {
        var corners = Draw(rig).Vertices;
        // Vertices 4 to 7 are the second quad, and the middle of two opposite corners is its
        // centre. This holds only while the paw is drawn second, right after the body.
        return (corners[4].Position + corners[6].Position) / 2;
    }
}
