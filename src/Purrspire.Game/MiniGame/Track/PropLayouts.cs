namespace Purrspire.Game.MiniGame;

/// <summary>The track's objects, each with its origin on the ground of its lane.</summary>
internal static class PropLayouts
{
    public const string Sprite = "SpriteProp";
    public const string IdleClip = "MiniRunPropNormalAnim";
    public const string HideClip = "MiniRunPropHideAnim";

    private const float HoverY = 0.7f;

    private static readonly Clip Idle = new Clip(IdleClip, 0.9f, loops: true)
        .Y(Sprite, (0, HoverY), (0.45f, HoverY + 0.16f), (0.9f, HoverY))
        .Rotation(Sprite, (0, -5), (0.45f, 5), (0.9f, -5));

    private static readonly Clip Hide = new Clip(HideClip, 0.16f).EventAtEnd(HideClip)
        .Y(Sprite, (0, HoverY), (0.16f, HoverY + 1, Ease.OutQuad))
        .Scale(Sprite, (0, 1), (0.16f, 1.35f))
        .Alpha("", (0.08f, 1), (0.16f, 0));

    public static Node Normal() => new Node(PoolKeys.MiniRunNormalPropTemplate,
        Kit.Image("SpriteShadow", "kit_circle", (84, 24)).Tinted(Palette.Ink.WithAlpha(0.16f)),
        Kit.Halo("SpriteHalo", 200).At(0, HoverY + 0.08f),
        Kit.Icon(Sprite, null, 96))
        .With(new MiniRunNormalProp(), new Animator(Idle, Hide), Trigger((0.8f, 1.3f)));

    /// <summary>Undoes the last run's vanishing, and makes anything but a coin stand out.</summary>
    public static void Dress(Node prop, MiniRunPropType type)
    {
        var isCoin = type == MiniRunPropType.Gold;
        prop.Faded(1).Find("SpriteHalo").Active = !isCoin;
        prop.Find(Sprite).At(0, HoverY).Scaled(1).Rotated(0).Sized(Vec2.One * (isCoin ? 100 : 172));
    }

    // The stops are a whole lane high, so that a cat between two lanes cannot slip through.
    public static Node Gate(int lane) => new Node($"{nameof(MiniRunSettlementBox)}{lane}",
        Rig.Create("SpineProp", "run_gate").With(new SortGroup()),
        new Node("ObjSetpOver1").At(0.5f, 0).With(new MiniRunStepOver1(), Trigger((0.2f, MiniRunLayout.LaneGap))))
        .With(new MiniRunSettlementBox(), Trigger((1.2f, 1.3f)));

    /// <summary>Null for the kinds that have no picture of their own.</summary>
    public static string? PictureName(MiniRunPropType type) => type switch
    {
        MiniRunPropType.Gold => "MiniRoleTag_Gold",
        MiniRunPropType.GoldPackage => "MiniRoleTag_GoldPackage",
        MiniRunPropType.Buff => "MiniRoleTag_Buff",
        MiniRunPropType.Debuff => "MiniRoleTag_DeBuff",
        MiniRunPropType.RewardBox1 => "MiniRoleTag_RewardBox1",
        MiniRunPropType.RewardBox2 => "MiniRoleTag_RewardBox2",
        MiniRunPropType.RewardBox3 => "MiniRoleTag_RewardBox3",
        _ => null,
    };

    private static Collider Trigger(Vec2 size) => new(size) { Role = ColliderRole.Trigger };
}
