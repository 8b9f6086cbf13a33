/*
 * Brings customers into the building by four routes: out of an opened box, from the spawn line,
 * after a dialogue, and after a dialogue set in a room. The first three pass through Admit, which
 * takes a hidden cat object, gives it an identity and a first machine type, and enters it in the
 * counts; the route then adjusts the gold-pack balance, shows the cat and leaves it to
 * CustomerRoad. The room route sets up its cat itself and touches neither counts nor balance. For
 * a box, OnBoxCatOpenCustomerCall has to raise the total before the cats arrive one by one.
 */
namespace Purrspire.Game.Building;

// The ways in which a customer comes to be. Each settles with the gold-pack balance what the visit earns and will cost.
public sealed partial class MainMapCustomerCatMgr
{

    private const int FirstOfItsBox = 1;

    private static float GoldPackRate => BoxCatConfigMgr.Inst.nGetGoldPackRateNum;

    public void OnBoxCatOpenCall(BoxCatConfigData box, Vec2 position, int direction, int creatCustomerTag)
    {
        var catId = BoxCatConfigMgr.Inst.GetCatIdOnBoxOpenByBoxCatId(box);
        if (catId <= 0)
        {
            // The tap counted a customer who will never come, nor leave.
            m_nAllDoAndToDoSportCatNum--;
            return;
        }

        // The box's customers are already in the total through OnBoxCatOpenCustomerCall, so only
        // the count for the machine type goes up here; passing true would count the cat twice.
        var cat = Admit(catId, CustomerCatCreatType.Normal, addAllDoNum: false);
        var spend = SpendOf(cat);
        // With a spend of 3 and a rate of 0.2, the first cat of a box adds 3 - 0.6 = 2.4, and a
        // later one takes off 0.6.
        PoolGoldPackMgr.Inst.AddGoldPackNum((creatCustomerTag == FirstOfItsBox ? spend : 0) - spend * GoldPackRate);
        var leapsOut = (BoxKind)box.Type != BoxKind.Car;
        cat.PlayCustomerCatDropAnim(leapsOut, position, direction, () => CustomerRoad.GoOn(cat));
        ReportRecruit(catId);

        pMainMapZhaoCaiMao?.OnBoxCatSolciteCustomerCall();
    }

    /// <summary>A customer who walks in from the spawn line; null when no cat of the box's pool can train here.</summary>
    public CustomerCat? CreatFreeCustomerCat(int boxCatId, Vec2 position, int direction, CustomerCatCreatType creatType)
    {
        var boxes = BoxCatConfigMgr.Inst;
        var catId = boxes.GetCatIdOnBoxOpenByBoxCatId(boxes.GetBoxCatConfigDataByBoxCatId(boxCatId));
        if (catId <= 0)
            return null;

        var cat = Admit(catId, creatType, addAllDoNum: true);
        var factor = creatType == CustomerCatCreatType.AutoFree ? AutoCustomerMgr.Inst.m_fAutoCustomerGoldPackageRate : 1;
        // A spend of 1 leaves the balance as it is; a spend of 3 at a rate of 0.2 lowers it by
        // 0.4, times the factor.
        PoolGoldPackMgr.Inst.AddGoldPackNum((1 - SpendOf(cat)) * GoldPackRate * factor);
        cat.AppearIn(CatLayer, CatLayer.ToWorld(position), CustomerCat.MainMapScale);
        cat.PlayCustomerCatWaitAnim(direction);
        CustomerRoad.GoOn(cat);
        ReportRecruit(catId);
        return cat;
    }

    public void OnDialogCatPlotOverCall(int customerCatId, Vec2 position)
    {
        var cat = Admit(customerCatId, CustomerCatCreatType.Normal, addAllDoNum: true);
        PoolGoldPackMgr.Inst.AddGoldPackNum(SpendOf(cat) - SpendOf(cat) * GoldPackRate);
        cat.PlayCustomerCatDropAnim(false, position, Facing.Right, () => CustomerRoad.GoOn(cat));
        ReportVisit(customerCatId);
    }

    public void OnRoomDialogCatPlotOverCall(int customerCatId, int roomId, Vec2 position)
    {
        if (SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)?.m_pSportRoomEntrance is not { } entrance)
            return;

        var cat = GetFreeCustomerCatTempalte();
        cat.InitCustomerCat(customerCatId, CustomerCatCreatType.Normal, isAdCustomer: false);
        // No machine type is chosen and no count is raised, because the cat starts at a room's
        // entrance, which takes it over below.
        cat.m_pDataCtrl.pCurToDoDeviceType = DeviceType.None;
        cat.Place(entrance.pCustomerCatsTrans, position, CustomerCat.RoomScale);
        entrance.DoCustomerCatMoveToEntrance(cat);
    }

    // A cat that finds nothing to train on is not counted: it turns round and leaves.
    private CustomerCat Admit(int catId, CustomerCatCreatType creatType, bool addAllDoNum)
    {
        var cat = GetFreeCustomerCatTempalte();
        cat.InitCustomerCat(catId, creatType, isAdCustomer: creatType == CustomerCatCreatType.GiftFree);
        // LeastLoaded answers None when the gym owns no machine of the types this cat wants, and
        // then neither count moves.
        var first = cat.m_pDataCtrl.pCurToDoDeviceType = LeastLoaded(cat.m_pDataCtrl.GetShouldDoActTypeList());
        if (first != DeviceType.None)
            OnCatToDoDeviceSportCall(first, addAllDoNum);
        return cat;
    }

    private static float SpendOf(CustomerCat cat) => cat.m_pDataCtrl.GetCatConfigData().Spend;

    private static void ReportRecruit(int catId)
    {
        AchieveMgr.Inst.OnCustomerCatBeRecruitedCall(catId);
        ReportVisit(catId);
    }

    private static void ReportVisit(int catId)
    {
        AchieveMgr.Inst.OnCustomerComeCall(1);
        CustomerCatMgr.Inst.OnCustomerCatSolicitedCall(catId);

        ChallengeTaskMgr.Inst.OnSolicitCustomerCatCall(catId);

        TaskMgr.Inst.OnSolicitedCustomerCallCall(1);
        GameDotMgr.Inst.OnCustomerSolicitedCall();
    }
}
