/*
 * Plays tiny clips and pulls mixed frames straight from the stage's mixer, so the exact output can
 * be compared. Each pull moves the sounds on, and successive pulls continue where the last ended.
 */
namespace Purrspire.Engine.Tests;

public class MixerTests : StageTest
{
    [Fact]
    public void MusicPausesInPlaceAndLoopsWhileAnEffectEnds()
    {
        var music = Play(loop: true, 1, 2, 3);
        Play(loop: false, 10, 20);
        // The effect adds to the first two frames, 1 + 10 and 2 + 20, then ends while the music
        // loops.
        Assert.Equal([11, 22, 3, 1], Pull(4));

        music.Pause();
        Assert.Equal([0, 0], Pull(2));
        music.Resume();
        Assert.Equal([2, 3, 1], Pull(3));

        music.Node.Destroy();
        Stage.Step();
        Assert.Equal([0], Pull(1));
    }

    [Fact]
    public void ACrowdOfSoundsIsTurnedDownWithoutLosingItsShapeAndTheLevelRecovers()
    {
        for (var i = 0; i < 8; i++)
            Play(loop: false, 30000, -15000);

        var loud = Pull(2);
        Assert.InRange(loud[0], 30000, short.MaxValue);
        // Eight sounds sum to 240000 and -120000. Clipping each sample would lose their ratio of
        // -0.5; one common gain keeps it.
        Assert.Equal(-0.5, (double)loud[1] / loud[0], 0.01);

        Play(loop: true, 1000);
        Assert.InRange(Pull(Mixer.SampleRate)[^1], 990, 1000);
    }

    private AudioSource Play(bool loop, params short[] frames)
    {
        Stage.MakeCurrent();
        var clip = new AudioClip("", [.. frames.SelectMany(mono => new[] { mono, mono })]);
        var source = new AudioSource { Loop = loop, Clip = clip };
        Place(new Node("Speaker").With(source));
        source.Play();
        return source;
    }

    /// <summary>
    /// Reads the first channel only, which suffices because the clips hold the same value in each,
    /// and scales it back to 16-bit steps.
    /// </summary>
    private int[] Pull(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        Stage.Service<Mixer>().Mix(output);
        return [.. output.Chunk(Mixer.Channels).Select(frame => (int)MathF.Round(frame[0] * short.MaxValue))];
    }
}
