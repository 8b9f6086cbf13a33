namespace Purrspire.Game.Building;

/// <summary>The hidden balance of what the gym owes the player: it decides how generous the next boxes are.</summary>
public sealed class PoolGoldPackMgr : Singleton<PoolGoldPackMgr>
{
    public float m_nCurGoldPackNum { get; private set; }
    public Label? pIncomeText { get => field.OrNull(); set; }

    public void InitData() => m_nCurGoldPackNum = SaveDataMgr.Inst.GetFloatSaveData(SaveDataDefine.DS_PoolGoldPackGoldPackNum, 0);

    /// <summary>Moves the balance, which has no bounds, and returns it.</summary>
    public float AddGoldPackNum(float amount)
    {
        m_nCurGoldPackNum += amount;
        SaveDataMgr.Inst.SetFloatSaveData(SaveDataDefine.DS_PoolGoldPackGoldPackNum, m_nCurGoldPackNum);
        pIncomeText?.Text = m_nCurGoldPackNum.ToString(CultureInfo.InvariantCulture);
        return m_nCurGoldPackNum;
    }
}
