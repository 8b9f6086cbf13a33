/*
 * Keeps two daily counters in memory and writes each change straight through to the save data, so
 * the two agree after every setter. InitData has to run before the counters are read or raised,
 * because until then both are 0 whatever was saved.
 */
namespace Purrspire.Game.Economy;

/// <summary>Counts the day's energy refills: the free one, and those for a video.</summary>
public sealed class AdEnergyMgr : Singleton<AdEnergyMgr>
{
    /// <summary>1 once today's free refill is taken.</summary>
    public int m_nFreeGetState { get; private set; }

    public int m_nHaveDoAdNumPerDay { get; private set; }

    public void InitData()
    {
        m_nFreeGetState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_AdEnergyFreeGetState, 0);
        m_nHaveDoAdNumPerDay = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_AdEnergyHaveDoAdNum, 0);
    }

    public void OnNewDayCall()
    {
        SetAdEnergyFreeGetState(0);
        SetVideoCount(0);
    }

    public void SetAdEnergyFreeGetState(int state)
    {
        m_nFreeGetState = state;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_AdEnergyFreeGetState, state);
    }

    /// <summary>
    /// Counts on from the value in memory, so the saved count must be loaded first.
    /// </summary>
    public void AddHaveDoAdNum() => SetVideoCount(m_nHaveDoAdNumPerDay + 1);

    private void SetVideoCount(int count)
    {
        m_nHaveDoAdNumPerDay = count;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_AdEnergyHaveDoAdNum, count);
    }
}
