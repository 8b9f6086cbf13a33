namespace Purrspire.Game.Cats;

/// <summary>A cabinet of the album: cards standing three to a shelf.</summary>
public abstract class AlbumSection : Component
{
    private const int Columns = 3;
    private const float ColumnDis = 305;
    private const float m_nRowDis = 330;
    private const float m_nBaseWidth = 30;

    private readonly List<IllustratedItem> m_pItemArr = [];

    /// <summary>The room that the section takes in its list.</summary>
    public float m_nItemHieght { get; private set; }

    public IllustratedItem? GetCatItem(int catId) => m_pItemArr.Find(cell => cell.m_nShowCatId == catId);

    public bool IsHaveRedDot() => m_pItemArr.Exists(cell => cell.IsHaveRedDot());

    public void RefreshItemsShow() => m_pItemArr.ForEach(cell => cell.RefreshItemShow());

    /// <param name="lookOf">A card's look, from its place in the section.</param>
    /// <param name="firstOrnament">Which ornament stands in the first gap on the last shelf.</param>
    protected void Fill(IReadOnlyList<int> catIds, float extraHeight, Func<int, int> lookOf, int firstOrnament = 0)
    {
        var rows = Math.Max(1, (catIds.Count + Columns - 1) / Columns);
        var height = m_nBaseWidth + rows * m_nRowDis;
        m_nItemHieght = height + extraHeight;
        Node.Find("ImgBg").Sized(CatIllustratedLayout.SectionWidth, height + 10);

        var (shelves, cells) = (Node.Find("ImgContent/GeBans"), Node.Find("ImgContent/CatItems"));
        for (var row = 0; row < rows; row++)
            PoolMgr.Inst.GetObject<Image>(PoolKeys.CatIllustratedGeBanItem, shelves).Node.At(0, -row * m_nRowDis);

        foreach (var (i, catId) in catIds.Index())
        {
            var cell = PoolMgr.Inst.GetObject<IllustratedItem>(PoolKeys.IllustratedItemTemplate, cells);
            cell.Node.At(PlaceOf(i));
            cell.InitItem(lookOf(i), catId);
            m_pItemArr.Add(cell);
        }

        for (var i = catIds.Count; i < rows * Columns; i++)
            Node.Find("ImgContent/Ornaments").Add(CatIllustratedLayout.Ornament(firstOrnament + i - catIds.Count).At(PlaceOf(i)));
    }

    private static Vec2 PlaceOf(int index) => ((index % Columns - 1) * ColumnDis, -(index / Columns) * m_nRowDis);
}
