namespace Purrspire.Game.Building;

/// <summary>The scene's customer objects, and the count of who is training on or heading for each kind of machine.</summary>
public sealed partial class MainMapCustomerCatMgr : Singleton<MainMapCustomerCatMgr>
{
    private const int CustomersPerDevice = 2;
    private const int SpareCustomers = 6;

    private readonly List<CustomerCat> m_pMaiMapUseCusomerCatList = [];
    private readonly Dictionary<DeviceType, int> m_pDoAndToDoSportCatNumDic = [];

    /// <summary>Customers from their arrival to the end of their last exercise.</summary>
    public int m_nAllDoAndToDoSportCatNum { get; private set => field = Math.Max(value, 0); }

    public CustomerCatParent? pCustomerCatParent { get => field.OrNull(); set; }

    public MainMapZhaoCaiMao? pMainMapZhaoCaiMao { get => field.OrNull(); set; }

    /// <summary>The parent of the customers on the main map.</summary>
    public Node CatLayer => pCustomerCatParent?.Node ?? throw new InvalidOperationException("Customers need the main map.");

    /// <summary>Everyone in the building, those on their way out included.</summary>
    public IEnumerable<CustomerCat> Customers => m_pMaiMapUseCusomerCatList.Where(cat => cat.m_bIsUsed);

    /// <summary>A hidden object that carries no customer, in the main map's cat layer.</summary>
    public CustomerCat GetFreeCustomerCatTempalte()
    {
        if (m_pMaiMapUseCusomerCatList.Find(cat => !cat.m_bIsUsed) is { } free)
            return free;

        var made = PoolMgr.Inst.GetObject<CustomerCat>(PoolKeys.CustomerCatTempalte, CatLayer);
        m_pMaiMapUseCusomerCatList.Add(made.InitObj(m_pMaiMapUseCusomerCatList.Count + 1));
        made.SetBodyScale(CustomerCat.MainMapScale);
        return made;
    }

    public int GetDoAndToDoDeviceSportCatNum(DeviceType type) => m_pDoAndToDoSportCatNumDic.GetValueOrDefault(type);

    public int GetAllDoAndToDoSportCatNum() => m_nAllDoAndToDoSportCatNum;

    public void OnCatToDoDeviceSportCall(DeviceType type, bool addAllDoNum)
    {
        m_pDoAndToDoSportCatNumDic[type] = GetDoAndToDoDeviceSportCatNum(type) + 1;
        if (addAllDoNum)
            m_nAllDoAndToDoSportCatNum++;
    }

    public void OnCatOverDeviceSportCall(DeviceType type)
    {
        m_pDoAndToDoSportCatNumDic[type] = Math.Max(GetDoAndToDoDeviceSportCatNum(type) - 1, 0);
        m_nAllDoAndToDoSportCatNum--;
    }

    /// <summary>Counts the customers of an opening box ahead of their <see cref="OnBoxCatOpenCall"/>s.</summary>
    public void OnBoxCatOpenCustomerCall(int customerNum) => m_nAllDoAndToDoSportCatNum += customerNum;

    public bool HaveTheMaxCustomerCatNum(int judgeNum)
    {
        var usableDevices = SportRoomMapMgr.Inst.m_nAllUnlockTypeDeviceNum;
        var limit = PlayerMgr.Inst.m_nPlayerLv + CustomersPerDevice * usableDevices + SpareCustomers;
        return judgeNum + m_nAllDoAndToDoSportCatNum >= limit;
    }

    /// <summary>Of the types that the gym owns, the one with the fewest cats beyond its machines; the first wins a tie.</summary>
    public DeviceType LeastLoaded(IEnumerable<int> types)
    {
        var (best, least) = (DeviceType.None, int.MaxValue);
        foreach (var type in types)
        {
            var machines = SportRoomDataMgr.Inst.IsTypeDeviceHaveUnlockDevice(type);
            var load = GetDoAndToDoDeviceSportCatNum((DeviceType)type) - machines;
            if (machines > 0 && load < least)
                (best, least) = ((DeviceType)type, load);
        }

        return best;
    }

    public void OnSceneDestroyCall()
    {
        m_pMaiMapUseCusomerCatList.Clear();
        m_pDoAndToDoSportCatNumDic.Clear();
        m_nAllDoAndToDoSportCatNum = 0;
    }
}
