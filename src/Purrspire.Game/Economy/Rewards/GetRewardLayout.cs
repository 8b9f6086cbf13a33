namespace Purrspire.Game.Economy;

/// <summary>The two reward summaries: up to seven cards under a ribbon.</summary>
internal static class GetRewardLayout
{
    private const int CellCount = 7;
    private const float RowY = 110;

    /// <summary>The x of each cell in a row of one, two, three or four.</summary>
    private static readonly float[][] Rows = [[], [0], [-108, 108], [-215, 0, 215], [-323, -108, 108, 323]];

    public static Node Build() => Summary("GetRewardForm");

    public static Node BuildAdDouble() => Summary("GetRewardAdDoubleForm",
        Kit.VideoButton("BtnAdDouble", Caption.DoubleIt, Tone.Go, (480, 140)).At(0, -450).Add(
            Kit.Icon("ImgBadge", "kit_badge", 116).At(226, 60).Swaying(10).Add(Kit.Title("Text", "x2", (90, 60), 46))));

    public static void Arrange(Node group, GetRewardFormItem[] cells, int count)
    {
        count = Math.Min(count, CellCount);
        var inTopRow = count == 5 ? 3 : Math.Min(count, 4);
        var topY = count > inTopRow ? RowY : 0;
        for (var i = 0; i < count; i++)
        {
            Vec2 place = i < inTopRow ? (Rows[inTopRow][i], topY) : (Rows[count - inTopRow][i - inTopRow], -RowY);
            cells[i].Node.At(place).Find("TextName").Active = count == inTopRow;
        }

        group.Scaled(count switch { 1 => 1.7f, 2 => 1.55f, 3 => 1.4f, _ => 1.16f });
    }

    private static Node Summary(string name, params ReadOnlySpan<Node> extras)
    {
        Node[] glows = [.. Enumerable.Range(1, CellCount).Select(n => Kit.Glow($"ImgGuang{n}", 340))];
        var cells = glows.Select((glow, i) => RewardCell.Build($"RewardItem{i + 1}").With(new GetRewardFormItem(glow))
            .Add(Kit.Title("TextName", "", (210, 70), 28).At(0, -132)));
        return Kit.Celebration(name, Caption.YouGot, [new Node("RewardItems", glows).AddRange(cells), .. extras])
            .WithCheeringCat();
    }

    /// <summary>Puts the mascot behind a celebration's ribbon.</summary>
    public static Node WithCheeringCat(this Node celebration)
    {
        var ribbon = celebration.Find($"{Kit.Content}/ImgTitleBg");
        var cat = Kit.Image("ImgCat", "cheer_cat").At(ribbon.LocalPosition + (0, 166)).Swaying(3);
        cat.SetParent(ribbon.Parent!);
        cat.SiblingIndex = ribbon.SiblingIndex;
        return celebration;
    }
}
