namespace Purrspire.Game.MiniGame;

/// <summary>The run's scene, in world units around the middle of its fixed view.</summary>
internal static class MiniRunLayout
{
    public const float LaneGap = 2.5f;

    private const float CenterY = -3.1f;

    /// <summary>A lane change takes about 0.3 s, in which the track moves 1.5.</summary>
    private const float ColumnGap = 1.6f;
    private const float FirstColumnX = 0.4f;

    /// <summary>Well clear of the gym, whose cats would touch the props.</summary>
    private static Vec2 Origin => (0, -100);

    /// <summary>Lower than a lane and narrower than a column, so that a cat meets one prop at a time.</summary>
    private static Vec2 CatBox => (0.7f, 1);

    public static Node Build() => new Node(nameof(MiniRunMap),
    [
        .. CmvCamLayout.BuildFixed(Vec2.Zero),
        new Node("ObjRunWayPosTop").At(0, CenterY + LaneGap),
        new Node("ObjRunWayPosCenter").At(0, CenterY),
        new Node("ObjRunWayPosBottom").At(0, CenterY - LaneGap),
        RunScenery.Build(),
        new Node("ObjPropsParent",
            new Node("ObjFirstPropPos").At(FirstColumnX, 0),
            new Node("ObjPropSecondPos").At(FirstColumnX + ColumnGap, 0),
            new Node("ObjProps", RunScenery.StartLine(), RunScenery.FinishLine()).AddRange(Lanes.All.Select(PropLayouts.Gate)))
            .With(new MiniRunPropsParent()),
        Runner(),
        Rival(1),
        Rival(2),
    ]).At(Origin).With(new MiniRunMap());

    public static Picture[] PropSprites() =>
        [.. Enum.GetValues<MiniRunPropType>().Select(PropLayouts.PictureName).OfType<string>().Select(Art.Picture)];

    private static Node Runner() => new Node("ObjRoleParent",
        new Node("ObjResPos").At(-7, 0),
        new Node("ObjStartPos").At(-2.4f, 0),
        Role(RunCast.Runner, [Star(1, -0.46f, 2.36f), Star(2, 0.1f, 2.5f), Star(3, 0.66f, 2.36f), StarBurst()]))
        .With(new MiniRunRoleParent());

    private static Node Rival(int tag) => new Node($"ObjOtherRoleParent{tag}",
        new Node("ObjStartPos").At(-4.4f + 0.4f * tag, 0),
        Role(RunCast.Rivals[tag - 1].Rig, []))
        .With(new MiniRunOtherRole());

    // A touch below its lane's height, so that a cat sorts in front of the gate it stands in.
    private static Node Role(string rig, Node[] extras) => new("ObjRole",
        Rig.Create("SpineRole", rig).At(0, CenterY - 0.05f).Scaled(1.1f).Add(extras)
            .With(new SortGroup(), new Collider(CatBox) { Role = ColliderRole.Mover }));

    private static Node Star(int n, float x, float y) => Kit.Icon($"SpriteStar{n}", "kit_star_empty", 52).At(x, y).Add(
        Kit.Icon("SpriteLightStar", "kit_star", 60).Pulsing(1.15f, 0.7f));

    private static Node StarBurst() => new Node("ObjBurst").At(0, 1.1f).With(new Particles(new ParticleStyle("kit_sparkle")
    {
        Count = 14,
        Speed = (260, 420),
        Colors = [Palette.Gold, Color.White],
    }));
}
