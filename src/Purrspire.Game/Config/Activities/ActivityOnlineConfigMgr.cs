/*
 * Keeps the online rewards in the order of their rows, with the lowest and highest id.
 */
namespace Purrspire.Game.Config;

/// <summary>Holds the steps of the online rewards.</summary>
public sealed class ActivityOnlineConfigMgr : Singleton<ActivityOnlineConfigMgr>
{
    public IReadOnlyList<ActivityOnLineData> m_pDataList { get; private set; } = [];
    public int nMinId { get; private set; }
    public int nMaxId { get; private set; }

    public void SetActivityOnLineDatas(IEnumerable<Row> rows)
    {
        m_pDataList = [.. rows.Select(row => new ActivityOnLineData(row))];
        // For an empty sheet DefaultIfEmpty supplies a single 0, so both ids become 0 where Min
        // and Max would otherwise throw.
        var ids = m_pDataList.Select(step => step.Id).DefaultIfEmpty().ToList();
        (nMinId, nMaxId) = (ids.Min(), ids.Max());
    }

    public ActivityOnLineData? GetActivityOnLineDataById(int id) => m_pDataList.FirstOrDefault(step => step.Id == id);
}
