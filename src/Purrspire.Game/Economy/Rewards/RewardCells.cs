namespace Purrspire.Game.Economy;

/// <summary>The seven cards of a reward summary, which are laid out by their number and pop in one after another.</summary>
/// <param name="rowY">How far each of two rows lies from the middle.</param>
internal sealed class RewardCells(GetRewardFormItem[] cells, float rowY) : Component
{
    public const string NodeName = "RewardItems";

    private const int CellCount = 7;
    private const float PopStagger = 0.1f;
    private const float SettleSeconds = 0.5f;

    /// <summary>The x of each cell in a row of one, two, three or four.</summary>
    private static readonly float[][] Rows = [[], [0], [-108, 108], [-215, 0, 215], [-323, -108, 108, 323]];

    private Sequence? m_pShowSeq;

    public static Node Create(float rowY)
    {
        Node[] glows = [.. Enumerable.Range(1, CellCount).Select(n => Kit.Glow($"ImgGuang{n}", 340))];
        GetRewardFormItem[] cells = [.. glows.Select(glow => new GetRewardFormItem(glow))];
        var cards = cells.Select((cell, i) => RewardCell.Build($"RewardItem{i + 1}").With(cell)
            .Add(Kit.Title("TextName", "", (210, 70), 28).At(0, -132)));
        return new Node(NodeName, glows).AddRange(cards).With(new RewardCells(cells, rowY));
    }

    /// <summary>Reads a summary's parameter: entries of kind, id and count.</summary>
    public static List<Reward> Parse(string paraStr) => SaveText.Entries(paraStr,
        fields => new Reward((ShopRewardKind)SaveText.Int(fields[0]), SaveText.Int(fields[1]), SaveText.Long(fields[2])));

    /// <summary>Readies the cards, still unseen.</summary>
    public void Fill(List<Reward> rewards)
    {
        Arrange(Math.Min(rewards.Count, CellCount));
        for (var i = 0; i < cells.Length; i++)
            cells[i].InitItemData(rewards.ElementAtOrDefault(i), i * PopStagger);
    }

    /// <param name="sound">What each card plays.</param>
    public void Pop(Action then, SoundType? sound = null)
    {
        var last = -1;
        for (var i = 0; i < cells.Length; i++)
        {
            if (!cells[i].ShowShowAnim())
                continue;

            last = i;
            if (sound is { } type)
                SoundMgr.Inst.PlayEffectSound(type);
        }

        m_pShowSeq = Tween.After(last < 0 ? 0 : last * PopStagger + SettleSeconds, then, Node);
    }

    public void Stop() => m_pShowSeq?.Kill();

    private void Arrange(int count)
    {
        var inTopRow = count == 5 ? 3 : Math.Min(count, 4);
        var topY = count > inTopRow ? rowY : 0;
        for (var i = 0; i < count; i++)
        {
            Vec2 place = i < inTopRow ? (Rows[inTopRow][i], topY) : (Rows[count - inTopRow][i - inTopRow], -rowY);
            cells[i].Node.At(place).Find("TextName").Active = count == inTopRow;
        }

        Node.Scaled(count switch { 1 => 1.7f, 2 => 1.55f, 3 => 1.4f, _ => 1.16f });
    }
}
