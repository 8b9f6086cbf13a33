/*
 * Joins two sheets of one file: "main" has the talks and "dialog" their lines. A caller finds a
 * talk by its id or dialog group, then passes its DialogGroupId to GetDialogContentListByGroupId
 * to get the lines in order. Texts come from the "language" sheet by id, and the limits on stock
 * and timing come from "cfg".
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the small talks that cats hold in the rooms.</summary>
public sealed class RoomDialogCatConfigMgr : Singleton<RoomDialogCatConfigMgr>
{
    private List<int> m_pAllRoomDialogIdList = [];
    private OrderedDictionary<int, IReadOnlyList<RoomDialogContentData>> m_pDialogContentDic = [];

    public IReadOnlyList<RoomDialogCatData> m_pRoomDialogCatDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public int nMinInitDiv { get; private set; } = 90;
    public int nAddSmallTalkStockDiv { get; private set; } = 7200;
    public int nMaxCountOnField { get; private set; } = 2;
    public int nMaxSmallTalkStock { get; private set; } = 6;
    public int nBasicSmallTalkStock { get; private set; } = 2;

    public void SetRoomDialogCatDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pRoomDialogCatDataList = file.Records("main", row => new RoomDialogCatData(row));
        // Taken from the talk list just read, so it must come after it; both keep the same order.
        m_pAllRoomDialogIdList = [.. m_pRoomDialogCatDataList.Select(talk => talk.Id)];
        // Lines are gathered by GroupId and ordered by Rank, so Rank and not the row's place in
        // the sheet sets the order of speech.
        m_pDialogContentDic = file.Records("dialog", row => new RoomDialogContentData(row))
            .Grouped(line => line.GroupId, lines => lines.SortedByExchange(line => line.Rank));
        m_pLangDataList = file.ReadLanguage("language", "Id");
        ReadSettings(file.ReadSettings("cfg", "Key", "Value"));
    }

    public IReadOnlyList<int> GetAllRoomDialogIdList() => m_pAllRoomDialogIdList;

    public RoomDialogCatData? GetRoomDialogCatDataById(int id) => m_pRoomDialogCatDataList.FirstOrDefault(talk => talk.Id == id);

    /// <summary>
    /// Should two talks share a dialog group, the first in the list is returned; null means that no
    /// talk has this group.
    /// </summary>
    public RoomDialogCatData? GetRoomDialogCatDataByGroupId(int groupId) =>
        m_pRoomDialogCatDataList.FirstOrDefault(talk => talk.DialogGroupId == groupId);

    /// <summary>
    /// An unknown group gives an empty list and not null.
    /// </summary>
    public IReadOnlyList<RoomDialogContentData> GetDialogContentListByGroupId(int groupId) =>
        m_pDialogContentDic.GetValueOrDefault(groupId) ?? [];

    public string GetRoomDialogCatLangByLangId(int langId) => m_pLangDataList.Text(langId);

    private void ReadSettings(SettingsSheet settings)
    {
        // A setting that comes back null keeps the value already held, so the initial numbers
        // serve until the sheet gives others.
        nMinInitDiv = settings["MinInitDiv"]?.Int ?? nMinInitDiv;
        nAddSmallTalkStockDiv = settings["AddSmallTalkStockDiv"]?.Int ?? nAddSmallTalkStockDiv;
        nMaxCountOnField = settings["MaxCountOnField"]?.Int ?? nMaxCountOnField;
        nMaxSmallTalkStock = settings["MaxSmallTalkStock"]?.Int ?? nMaxSmallTalkStock;
        nBasicSmallTalkStock = settings["BasicSmallTalkStock"]?.Int ?? nBasicSmallTalkStock;
    }
}
