/*
 * Keeps a list of surplus chips and trades them for gems, either when ExchangeExtraChips is called
 * or, for chips left in the save, at the next InitData. Each change to the list rewrites its saved
 * text at once, so the record survives a closed game. InitData must run before any AddExtraChip,
 * because it ends by saving the lists, which have to be empty for the paid chips to be forgotten.
 */
namespace Purrspire.Game.Framework;

/// <summary>Remembers the cat chips that a reward has granted beyond any use, until they are turned into gems.</summary>
public sealed class GameCacheDataMgr : Singleton<GameCacheDataMgr>
{
    public const int GemsPerExtraChip = 2;

    /// <summary>
    /// Parallel lists: the count at an index belongs to the id at that index, so both must change
    /// together.
    /// </summary>
    private readonly List<int> m_pExtraChipChangeId = [];
    private readonly List<long> m_pExtraChipChangeCount = [];

    /// <summary>Pays out the chips of a reward window that was still open when the game closed.</summary>
    public void InitData()
    {
        // One malformed entry, such as "7_", makes the whole text read as empty; a negative count
        // reads as 0.
        var leftOver = SaveDataMgr.Inst.GetParsedSaveData(SaveDataDefine.DS_ExtraChipData, "",
            text => SaveText.Entries(text, fields => (ChipId: SaveText.Int(fields[0]), Count: SaveText.Amount(fields[1]))));
        foreach (var (chipId, count) in leftOver)
        {
            ItemMgr.Inst.AddItemCount(chipId, -count, true);
            ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGemId, GemsPerExtraChip * count, true);
        }

        SaveExtraChip();
    }

    public void AddExtraChip(int chipId, long chipCount)
    {
        // A repeated id adds to its count, so each id stands in the list once.
        var index = m_pExtraChipChangeId.IndexOf(chipId);
        if (index >= 0)
        {
            m_pExtraChipChangeCount[index] = Counts.Add(m_pExtraChipChangeCount[index], chipCount);
        }
        else
        {
            m_pExtraChipChangeId.Add(chipId);
            m_pExtraChipChangeCount.Add(chipCount);
        }

        SaveExtraChip();
    }

    /// <summary>Turns every recorded chip into gems, and says what was exchanged.</summary>
    public List<(int ChipId, long Count, long Gems)> ExchangeExtraChips()
    {
        // ToList takes a copy before the lists are cleared. Three chips become 6 gems.
        var exchanges = GetExtraChipIds().Zip(GetExtraChipNums(), (id, count) => (id, count, GemsPerExtraChip * count)).ToList();
        foreach (var (chipId, count, gems) in exchanges)
        {
            ItemMgr.Inst.AddItemCount(chipId, -count, shouldRefresh: true);
            PlayerMgr.Inst.AddPlayerGems(gems, shouldRefresh: true);
        }

        ClearExtraChip();
        return exchanges;
    }

    public void ClearExtraChip()
    {
        m_pExtraChipChangeId.Clear();
        m_pExtraChipChangeCount.Clear();
        SaveExtraChip();
    }

    public bool HaveExtraChipId(int chipId) => m_pExtraChipChangeId.Contains(chipId);

    public IReadOnlyList<int> GetExtraChipIds() => m_pExtraChipChangeId;

    public IReadOnlyList<long> GetExtraChipNums() => m_pExtraChipChangeCount;

    private void SaveExtraChip()
    {
        // Chip 7 three times and chip 9 once give "7_3,9_1"; empty lists give "", which decodes to
        // no entries.
        var entries = m_pExtraChipChangeId.Zip(m_pExtraChipChangeCount, (chipId, count) => SaveText.Fields(chipId, count));
        SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_ExtraChipData, string.Join(',', entries));
    }
}
