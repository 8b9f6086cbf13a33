/*
 * Brings in cats as timed groups and sets up the tutorial's first customer. The group methods all
 * go through Repeat, which spawns one cat at once and the rest at an interval. A package's index
 * is held in _packagesUnderWay until its last cat has come or this component is destroyed, and
 * either way EndPackage reports the end to BonusPackageMgr.
 */
namespace Purrspire.Game.Building;

// Customers who come together: those of a package, and the tutorial's.
public sealed partial class CustomerCatParent
{
    private const int FirstCustomerCatId = 10;
    private const float FirstCustomerStopDistance = 0.05f;
    private const float GuideRushRate = 10;
    private const float GuideRushSeconds = 0.8f;

    private readonly List<int> _packagesUnderWay = [];

    private static int GroupBoxId => BonusPackageConfigMgr.Inst.nBunchOfCustomerBoxId;

    public void CreatGroupFreeCustomerCat(int catNum, bool isPackageAdCat, int packageIndex, bool isAdCustomer) =>
        CreatGroupFreeCustomerCatInTimes(
            catNum, BonusPackageConfigMgr.Inst.nBunchOfCustomerDiv, isPackageAdCat, packageIndex, isAdCustomer);

    public void CreatGroupFreeCustomerCatInTimes(
        int catNum, float divNum, bool isPackageAdCat, int packageIndex, bool isAdCustomer)
    {
        // Noted before Repeat starts, because a group of one ends within that call and EndPackage
        // must find the index.
        if (isPackageAdCat)
            _packagesUnderWay.Add(packageIndex);

        var creatType = isAdCustomer ? CustomerCatCreatType.GiftFree : CustomerCatCreatType.Normal;
        Repeat(catNum, divNum, () => Spawn(GroupBoxId, creatType), isPackageAdCat ? () => EndPackage(packageIndex) : null);
    }

    public void CreatGuideGroupFreeCustomerCat(int catNum, float div) => Repeat(catNum, div, RushIn, done: null);

    /// <summary>Counted in like any customer; the tutorial counts him out when his run is over.</summary>
    public CustomerCat CreatGuide1011CustomerCat(Action? arrived = null)
    {
        var cat = MainMapCustomerCatMgr.Inst.GetFreeCustomerCatTempalte();
        cat.InitCustomerCat(FirstCustomerCatId, CustomerCatCreatType.Normal, isAdCustomer: false);
        cat.m_pDataCtrl.pCurToDoDeviceType = DeviceType.PaoBuJi;
        MainMapCustomerCatMgr.Inst.OnCatToDoDeviceSportCall(DeviceType.PaoBuJi, addAllDoNum: true);
        cat.Node.At(Node.Find("Guide1011CatPos").LocalPosition);
        cat.WalkTo(Node.Find("Guide1011CatEndPosTrans").Position, FirstCustomerStopDistance, () =>
        {
            // The wait pose is set before the callback, so whatever the callback has the cat do
            // next is not overridden.
            cat.PlayCustomerCatWaitAnim(Facing.Left);

            arrived?.Invoke();
        });
        return cat;
    }

    // A package whose group is cut short would otherwise count as running for good.
    protected override void OnDestroy()
    {
        // EndPackage removes the entry it is given, so the list shrinks each round and the loop
        // ends.
        while (_packagesUnderWay.Count > 0)
            EndPackage(_packagesUnderWay[0]);
    }

    private void Repeat(int count, float interval, Action spawn, Action? done)
    {
        // A count of 4 at 0.5 seconds spawns at 0, 0.5, 1 and 1.5, then calls done. A count of 1
        // or less still spawns one cat and calls done at once.
        spawn();
        if (count > 1)
            Tween.After(interval, spawn, Node).Loop(count - 1).Then(done);
        else
            done?.Invoke();
    }

    private void EndPackage(int packageIndex)
    {
        _packagesUnderWay.Remove(packageIndex);

        BonusPackageMgr.Inst.OnPacakgeEndSkillCall(packageIndex);
    }

    private void RushIn()
    {
        // Spawn may yield no cat; this turn is then skipped and the later ones still run.
        if (Spawn(GroupBoxId, CustomerCatCreatType.Normal) is not { } cat)
            return;

        // The cat acts at rate 10 for its first 0.8 seconds, then returns to 1.
        cat.ResetAdActRate(GuideRushRate);
        Tween.After(GuideRushSeconds, () => cat.ResetAdActRate(1), Node);
    }
}
