/*
 * Plays the statue's animations and opens the energy offer. InitObj finds the rig and must come
 * first; RefreshPackageShowOnStart then reads the unlock state, starts the resting clip and
 * registers the statue with both cat managers. From then on unlocks, solicited customers and taps
 * all end in Wave, whose clips depend on the unlock flag.
 */
namespace Purrspire.Game.Building;

/// <summary>The lucky-cat statue: it waves at every new customer, and offers energy when tapped.</summary>
public sealed class MainMapZhaoCaiMao : Touch2DItem
{
    public const string AsleepClip = "zhaocaimao01_shuijiao";
    public const string StartledClip = "zhaocaimao01_jingxing";

    private const float StatueScale = 0.7f;

    private Rig m_pSpineZhaoCaiMao = null!;
    private bool m_bZhaoCaiMaoIsUnlock;

    private string IdleClip => m_bZhaoCaiMaoIsUnlock ? "zhaocaimao02_idle" : "zhaocaimao01_idle";

    /// <summary>
    /// Two guide steps override the idle clip; this is read when the game starts, while Wave
    /// returns to IdleClip.
    /// </summary>
    private string RestingClip => GameGuideMgr1.Inst.nCurGuideId switch
    {
        GuideStep.LuckySleeps => AsleepClip,
        GuideStep.LuckyWakes => StartledClip,
        _ => IdleClip,
    };

    public static Node Create() => new Node("ObjZhaoCaiMao", Rig.Create("SpineZhaoCai", "cat_lucky").Scaled(StatueScale))
        .At(MainMapPlan.StatueOffset)
        .With(new Collider((2, 2.9f), (0, 0.27f)), new MainMapZhaoCaiMao());

    public MainMapZhaoCaiMao InitObj()
    {
        m_pSpineZhaoCaiMao = Node.Find<Rig>("SpineZhaoCai");
        return this;
    }

    public void RefreshPackageShowOnStart()
    {
        // Read before playing, since IdleClip chooses between the two looks by this flag.
        m_bZhaoCaiMaoIsUnlock = CustomerCatMgr.Inst.IsCatUnlock(GameStaticDataMgr.pZhaoCaiMaoId);

        m_pSpineZhaoCaiMao.Play(RestingClip, loop: true);
        CustomerCatMgr.Inst.pMainMapZhaoCaiMao = this;
        MainMapCustomerCatMgr.Inst.pMainMapZhaoCaiMao = this;
    }

    public void OnZhaoCaiMaoUnlockCall()
    {
        m_bZhaoCaiMaoIsUnlock = true;
        Wave();
    }

    public void OnBoxCatSolciteCustomerCall() => Wave();

    public void OnAdCatSolicitCustomerCatCall() => Wave();

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        // A tap does nothing while the guide runs, so the energy form cannot open over it.
        if (!isTouchSelItem || GameGuideMgr1.Inst.IsRunning)
            return;

        Wave();
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AdEnergy);
    }

    private void Wave()
    {
        m_pSpineZhaoCaiMao.Play(m_bZhaoCaiMaoIsUnlock ? "zhaocaimao02_dong" : "zhaocaimao01_dong");
        // The wave plays once and the queued idle loop takes over, so the statue does not stop on
        // its last frame.
        m_pSpineZhaoCaiMao.Queue(IdleClip, loop: true);
    }
}
