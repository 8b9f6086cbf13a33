/*
 * Builds analytics calls from table rows and the player's totals, and passes them to SdkMgr.
 * InitData caches the names and types of the public parameters; after that, an event goes from
 * Send through CallZuvEventDot, which puts the public parameters first and the event's own behind
 * them. A user attribute takes a shorter path and carries one value only. Names, values and types
 * are three comma-joined texts matched by position, so they must keep the same length and order.
 */
namespace Purrspire.Game.Host;

/// <summary>The analytics channel: turns each report into one call of the host, named by the analytics table.</summary>
public sealed partial class ZUVDotMgr : Singleton<ZUVDotMgr>
{
    private const int FirstPublicParaId = 1001;
    /// <summary>
    /// Ids 1001 to 1026 are read, and GetPublickParaValues lists 26 values; a parameter added to
    /// one must be added to the other.
    /// </summary>
    private const int PublicParaCount = 26;

    private string m_pEventPublicParaNames = "";
    private string m_pEventPublicParaTypes = "";

    private static GameDotMgr Totals => GameDotMgr.Inst;

    /// <summary>
    /// Needs the analytics table to be loaded, and must run before any event is sent, since events
    /// take these cached texts as they are.
    /// </summary>
    public void InitData()
    {
        // A missing row still takes its place, so that names, values and types stay aligned.
        var rows = Enumerable.Range(FirstPublicParaId, PublicParaCount).Select(ZuvDataConfigMgr.Inst.GetZuvPublicConfigDataById);
        m_pEventPublicParaNames = Join(rows.Select(row => row?.ParaName ?? ""));
        m_pEventPublicParaTypes = Join(rows.Select(row => row?.paraType ?? 0));
    }

    private static void Send(ZuvAttribute id, object value)
    {
        if (ZuvDataConfigMgr.Inst.GetZuvEventConfigDataById((int)id) is { } row)
            CallZuvUserDot(row, TextOf(value));
    }

    private void Send(ZuvEvent id, params object[] values)
    {
        if (ZuvDataConfigMgr.Inst.GetZuvEventConfigDataById((int)id) is { } row)
            CallZuvEventDot(row, Join(values));
    }

    /// <summary>Sends the event of the show type, which counts from 1; a type without one sends nothing.</summary>
    private void SendByShowType(int showType, ReadOnlySpan<ZuvEvent> ids, params object[] values)
    {
        // With three ids, 1 picks ids[0] and 3 picks ids[2], while 0 and 4 send nothing.
        if (showType >= 1 && showType <= ids.Length)
            Send(ids[showType - 1], values);
    }

    /// <summary>
    /// The table's flags are turned round here: 0 or less becomes true, and a positive number
    /// becomes false. A row without types gives the default, 0.
    /// </summary>
    private static void CallZuvUserDot(ZuvEventConfigData row, string value) => SdkMgr.Inst.CallZUVUserAndroid(
        row.EventName, value, row.m_pParaTypeList.FirstOrDefault(), row.IsFirstUserType <= 0, row.isFirstUserTypeAdd <= 0);

    private void CallZuvEventDot(ZuvEventConfigData row, string ownValues)
    {
        var (names, values, types) = (m_pEventPublicParaNames, GetPublickParaValues(), m_pEventPublicParaTypes);
        var ownCount = row.m_pParaNameList.Count;
        // A row with no names of its own adds nothing, not even the comma, which would leave an
        // empty entry at the end.
        if (ownCount > 0)
        {
            names += "," + Join(row.m_pParaNameList);
            values += "," + ownValues;
            // The names decide the count: with three names and two types, the third type is the
            // default, so the types stay as many as the names.
            types += "," + Join(Enumerable.Range(0, ownCount).Select(row.m_pParaTypeList.ElementAtOrDefault));
        }

        SdkMgr.Inst.CallZUVEventAndroid(row.EventName, names, values, types);
    }

    /// <summary>
    /// The order follows the rows from id 1001 upwards. The totals are read anew for each event, so
    /// it shows the state at the time of sending.
    /// </summary>
    private static string GetPublickParaValues() => Join<object>(
    [
        Totals.m_nPlayerAllCostGoldNum,
        Totals.m_nPlayerCurGoldNum,
        Totals.m_nPlayerAllCostGemNum,
        Totals.m_nPlayerCurGemNum,
        Totals.m_fPlayerAllPurchaseNum,
        Totals.m_nPlayerAllVideoAdCount,
        Totals.m_nPlayerCurLv,
        Totals.m_nPlayerCurMoodNum,
        Totals.m_nPlayerCurInComeAve,
        Totals.m_nPlayerLoginTimes,
        Totals.m_nPlayerAllSolicitCatNum,
        Totals.m_nPlayerAllCostEnergyNum,
        Totals.m_nPlayerAllPlayGameDays,
        Totals.m_nPlayerAllInstallGameDays,
        Totals.m_nPlayerAllOpenAdEnergyAddFormCount,
        Totals.m_nPlayerAllGetEnergyFromAdEnergyAddFormCount,
        Totals.m_nPlayerAllOpenAdGetGoldFormCount,
        Totals.m_nPlayerAllGetGoldFromAdCatGoldFormCount,
        Totals.m_nPlayerAllOpenAdCatGuestFormCount,
        Totals.m_nPlayerAllGetGuestFromAdCatGuestFormCount,
        Totals.m_nPlayerAllOpenAdCatGetSlowGuestFormCount,
        Totals.m_nPlayerAllGetSlowGuestFormnAdCatGetSlowGuestFormCount,
        Totals.m_nPlayerHaveBuyAdSkip,
        Totals.m_sPlayerGameVersion,
        Totals.m_nPlayerEnergyNum,
        Totals.m_nCurMergeBoxGotchaNum,
    ]);

    private static string Join<T>(IEnumerable<T> values) => string.Join(',', values.Select(value => TextOf(value)));

    /// <summary>
    /// A SavedTotal is sent as the number inside it. The invariant culture matters to the format: a
    /// decimal comma would turn 1.5 into "1,5", which reads as two values. Null becomes an empty
    /// text.
    /// </summary>
    private static string TextOf(object? value) =>
        Convert.ToString(value is SavedTotal total ? total.Value : value, CultureInfo.InvariantCulture) ?? "";
}
