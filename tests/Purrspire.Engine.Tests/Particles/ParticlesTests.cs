/*
 * Counts the particles a burst and a stream show before and after Play. The test class is its own
 * art source, provided to the stage before the particles are placed.
 */
namespace Purrspire.Engine.Tests;

public class ParticlesTests : StageTest, IArtSource
{
    [Theory]
    [InlineData(false, 0, 6, 0)]
    [InlineData(true, 3, 6, 6)]
    public void ABurstWaitsToBePlayedAndEndsWhileAStreamRunsOn(bool loop, int beforePlay, int afterPlay, int muchLater)
    {
        Stage.Provide<IArtSource>(this);
        var particles = new Particles(new ParticleStyle("spark") { Count = 6, Life = 1, Loop = loop });
        Place(new Node("Sparks").With(particles));

        // The three checks add up: they look at 0.4 s, then 0.9 s after Play, then 3 s later, when
        // a burst with a life of 1 s is long over.
        Assert.Equal(beforePlay, PlacesAfter(0.4f));
        particles.Play();
        Assert.Equal(afterPlay, PlacesAfter(0.9f));
        Assert.Equal(muchLater, PlacesAfter(3));
    }

    public Picture FindPicture(string name) => Picture.Solid;

    private int PlacesAfter(float seconds)
    {
        Run(seconds);
        var list = new DrawList();
        Stage.Draw(list);
        // A quad has four vertices, so its first corner stands for one particle; quads in the same
        // place count once.
        return list.Vertices.ToArray().Chunk(4).DistinctBy(quad => quad[0].Position).Count();
    }
}
