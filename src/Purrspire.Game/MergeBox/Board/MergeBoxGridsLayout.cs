namespace Purrspire.Game.MergeBox;

/// <summary>The cells, and the object that carries a box between them.</summary>
internal static class MergeBoxGridsLayout
{
    public const float IconSize = 130;

    private const int Columns = 6;
    private const float Step = 144;

    // A dragged box counts as a dot at its centre, and the cells leave just room for that dot between them:
    // so it is over one cell at a time, and there is no gap to drop it in by accident.
    private const float DotSize = 0.5f;
    private const float TriggerSize = Step - DotSize - 0.01f;

    public static Node Build()
    {
        var cells = Enumerable.Range(0, MergeBoxGrids.m_nAllGridNum).ToList();
        return new Node("GrideParent").With(new MergeBoxGrids())
            .AddRange(cells.Select(index => Cell(index).At(Kit.GridPlace(index, cells.Count, Columns, (Step, Step)))))
            .Add(new Node("TouchMoveBoxParent")
                .With(new Collider((DotSize, DotSize)) { Role = ColliderRole.Mover, Enabled = false }, new MergeBoxMoveBox()));
    }

    private static Node Cell(int index)
    {
        var isDark = (index / Columns + index % Columns) % 2 == 1;
        return new Node($"BoxGridItem{index + 1}",
            Kit.Image("ImgTile", isDark ? "mergebox_tile_dark" : "mergebox_tile"),
            Kit.Image("ImgTagSel", "kit_selection", (Step, Step)).Hidden(),
            Kit.Image("ImgTagCompose", "mergebox_tile_twin").Hidden(),
            new Node("ObjGridBox", Kit.Icon("ImgBoxIcon", null, IconSize)),
            new Node("ObjMergeSparkles").With(new Particles(Sparkles)),
            Kit.RedDot().At(48, 48).Hidden(),
            new Node("BtnItem").Sized(Step, Step).With(new HitArea(), new EventTriggerListener()))
            .With(
                new Collider((TriggerSize, TriggerSize)) { Role = ColliderRole.Trigger, Enabled = false },
                new Animator(Hint()),
                new MergeBoxGridItem());
    }

    private static ParticleStyle Sparkles => new("kit_sparkle")
    {
        Count = 14,
        Life = 0.5f,
        Speed = (180, 340),
        Colors = [Color.White, Palette.Gold, Palette.Pink, Palette.Sky],
    };

    private static Clip Hint() => new Clip(MergeBoxGridItem.HintClip, 1).EventAtEnd(MergeBoxGridItem.HintClip)
        .Scale("ObjGridBox", (0, 1), (0.2f, 1.18f), (0.45f, 1), (0.7f, 1.18f), (1, 1))
        .Rotation("ObjGridBox", (0, 0), (0.2f, 7), (0.45f, 0), (0.7f, -7), (1, 0));
}
