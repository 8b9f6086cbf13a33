/*
 * Turns touches into damage. A tap first has to pass IsRefused, then takes hit points, and ends in
 * Dent while some are left or in Open when none are. m_bIsBoxCatClicked locks the box from an
 * accepted tap until Dent lifts it; after Open it stays locked until the box is freed.
 */
namespace Purrspire.Game.Cats;

// Each tap wears the box down a little.
public sealed partial class BoxCat
{
    private const int GymIsFullLangId = 1001;
    private const float TapLockSeconds = 0.05f;
    private const float FlinchSeconds = 0.78f;

    private bool m_bIsBoxCatClicked;
    private bool m_bCanTouchState;

    public int m_nCurHp { get; private set; }

    private bool CostsEnergy => Kind is not (BoxKind.IndicatorLightRobot or BoxKind.LightningRobot);

    public void SetBoxCatCanTouchState(bool state) => m_bCanTouchState = state;

    public override void OnTouchDown(Vec2 worldPos) => OnTouchBoxCall();

    public void OnTouchBoxCall()
    {
        if (!m_bCanTouchState)
            return;

        // Even a tap that is then refused takes the hint away.
        Boxes.SetShouldShowBoxCatTouchTip(false);
        if (IsRefused())
            return;

        m_bIsBoxCatClicked = true;
        m_nCurHp -= BoxCatConfigMgr.Inst.nClickDmg;
        Node.Find<Particles>("DianJiEffect").Play();
        if (m_nCurHp > 0)
            Dent();
        else
            Open();
    }

    /// <summary>
    /// The order decides what the player sees: a full gym shows its tip even on a locked box, a
    /// locked box refuses silently, and only then is energy checked. The robots skip that last
    /// check.
    /// </summary>
    private bool IsRefused()
    {
        if (MainMapCustomerCatMgr.Inst.HaveTheMaxCustomerCatNum(0))
        {
            UIMapFormsMgr.Inst.ShowTip(BoxCatConfigMgr.Inst.GetBoxCatLangByLangId(GymIsFullLangId));
            return true;
        }

        if (m_bIsBoxCatClicked)
            return true;

        if (!CostsEnergy || PlayerEnergyMgr.Inst.m_nPlayerEnergyNum > 0)
            return false;

        BonusPackageMgr.Inst.ShowNotEnoughEnergyPackage();
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickShibaiRuo);
        return true;
    }

    private void Dent()
    {
        var bar = _progress.Find("SpritePro1");
        bar.Active = true;
        // The bar shows damage done: 3 of 4 points left fills it to 0.25. Without the cast,
        // integer division would drop the fraction.
        bar.Find<Image>("ImgPro").FillAmount = 1 - (float)m_nCurHp / m_pBoxCatConfigData.ClickCount;
        SoundMgr.Inst.PlayEffectSound(SoundType.ClickRuo2);
        // Other kinds walk on and can be tapped again at once.
        if (Kind != BoxKind.Normal)
        {
            m_bIsBoxCatClicked = false;
            return;
        }

        _rig.Play("click");
        SetPace(0);
        // The lock lifts after 0.05 seconds, but the box walks again only 0.78 seconds later. A
        // tap in between replaces these steps, so the flinch starts afresh or the opening takes
        // over.
        NewSteps().Wait(TapLockSeconds).Call(() => m_bIsBoxCatClicked = false).Wait(FlinchSeconds).Call(() => Walk(1));
    }
}
