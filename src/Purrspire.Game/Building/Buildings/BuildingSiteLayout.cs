/*
 * Builds the node tree of the construction effect and the clip that times it. Build puts the
 * animator and a MainMapRoomOpenAnimItem on the root, and that item plays the clip under the
 * shared ClipName. The tracks in Show address the children by name, so a child renamed in Build
 * has to be renamed there too.
 */
namespace Purrspire.Game.Building;

/// <summary>The construction effect: scaffolding, a rolling cloud of dust and two busy hammers.</summary>
internal static class BuildingSiteLayout
{
    private const float End = MainMapRoomOpenAnimItem.Seconds;
    /// <summary>
    /// Equals the BuildingSeconds of MainMapBuild, which unveils the building 2 seconds after
    /// starting this clip. The scaffold fades from 1.9 to 2.1 around that moment, while the dust is
    /// still opaque.
    /// </summary>
    private const float Done = 2;

    private static readonly Vec2[] PuffPlaces =
        [(0, 1.5f), (-0.55f, 1), (0.55f, 1.05f), (-0.65f, 0.35f), (0.65f, 0.35f), (0, 0.55f)];

    private static readonly ParticleStyle Chips = new("site_plank", "kit_star")
    {
        Count = 10,
        Life = 0.8f,
        Loop = true,
        Direction = (15, 165),
        Speed = (260, 400),
        Gravity = (0, -500),
        Spin = (-360, 360),
        Scale = (0.45f, 0.8f),
    };

    /// <summary>
    /// Puffs differ by index, so one picture does not look repeated: puff 0 pulses at 0.3 unturned,
    /// puff 5 at 0.55 turned by 250.
    /// </summary>
    public static Node Build() => new Node(
            PoolKeys.MainMapRoomOpenAnimItem,
            Sprite.Create("site_scaffold", "Scaffold"),
            new Node("Chips").At(0, 1).With(new Particles(Chips)),
            new Node("Dust").AddRange(PuffPlaces.Select((place, i) =>
                new Node("Puff", Sprite.Create("site_puff").Rotated(50 * i).Pulsing(1.18f, 0.3f + 0.05f * i)).At(place))),
            new Node("Hammers", Hammer(0.28f).At(-1.25f, 0.9f), Hammer(0.34f).At(1.25f, 1.3f).Scaled(-1, 1)),
            Kit.Sparkles("Sparkles", (260, 260), 10).At(0, 1.1f))
        .With(new Animator(Show()), new MainMapRoomOpenAnimItem());

    /// <summary>
    /// The two hammers get different beats, 0.28 and 0.34, which keeps them from swinging in step.
    /// </summary>
    private static Node Hammer(float beat) => new("Hammer", Sprite.Create("site_hammer").Swaying(32, beat));

    private static Clip Show() => new Clip(MainMapRoomOpenAnimItem.ClipName, End)
        .ScaleY("Scaffold", (0, 0), (0.25f, 1, Ease.OutBack))
        .Alpha("Scaffold", (0, 1), (Done - 0.1f, 1), (Done + 0.1f, 0))
        .Scale("Dust", (0, 0.2f), (0.3f, 1, Ease.OutBack), (Done, 1), (End, 1.5f))
        .Alpha("Dust", (0, 1), (Done, 1), (End - 0.15f, 0))
        .Active("Hammers", (0, false), (0.2f, true), (Done, false))
        .Active("Chips", (0, false), (0.2f, true), (Done, false))
        .Alpha("Sparkles", (0, 0), (Done - 0.1f, 0), (Done, 1), (End - 0.15f, 1), (End, 0));
}
