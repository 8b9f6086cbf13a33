/*
 * Shows a main map building as locked or open and runs the timed show that opens it.
 * MainMapBuildMgr owns the unlock state and calls in: RefreshShowOnGameStart sets the still
 * picture, and OnMainMapBuildUnlockCall marks an opening as due. If the main map is on screen the
 * opening plays at once; otherwise the flag stays set until OnChangeToMainMapSceneCall finds it.
 * ShowBuildUnlockAnim uses up the flag and either swaps the pictures directly or runs camera move,
 * construction effect and bounce.
 */
namespace Purrspire.Game.Building;

/// <summary>
/// The base of the main map's buildings. Its node has the child <see cref="PictureName"/>, and <see cref="LockPictureName"/>
/// if it stays in sight while locked. With the animator of <see cref="BuildOpening"/> it opens with the full show.
/// </summary>
public abstract class MainMapBuild(int buildId, MainMapBuildType buildType) : Touch2DItem
{
    public const string PictureName = "SpriteBuild";
    public const string LockPictureName = "SpriteLockBuild";

    private const float CameraSeconds = 0.1f;
    private const float BuildingSeconds = 2;
    private const float BounceSeconds = 1;

    private Sequence? m_pRoomOpenAnimSeq;

    public MainMapBuildType m_eBuildType { get; } = buildType;
    public int m_nMainBuildId { get; } = buildId;

    protected bool m_bShouldShowUnlockAnimOnMapShow { get; set; }
    protected bool IsUnlocked => MainMapBuildMgr.Inst.IsMainMapBuildUnlock(m_nMainBuildId);
    protected Node m_pSpriteBuild => Node.Find(PictureName);

    private Node? m_pSpriteLockBuild => Node.TryFind(LockPictureName);
    private Animator? m_pRoomOpenAnimAnimator => Node.TryGet<Animator>();

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (isTouchSelItem)
            Log.Info("aaaa===点击建筑");
    }

    public virtual void RefreshShowOnGameStart()
    {
        m_pSpriteLockBuild?.Active = !IsUnlocked;
        m_pSpriteBuild.Active = IsUnlocked;
        // A locked building without a lock picture has nothing to show, so its whole node is
        // hidden.
        Node.Active = IsUnlocked || m_pSpriteLockBuild is not null;
    }

    public virtual void OnChangeToMainMapSceneCall()
    {
        if (m_bShouldShowUnlockAnimOnMapShow)
            ShowBuildUnlockAnim();
    }

    public virtual void OnMainMapBuildUnlockCall()
    {
        // Set even when the map is on screen, because ShowBuildUnlockAnim plays the full show only
        // if it finds the flag set.
        m_bShouldShowUnlockAnimOnMapShow = true;
        if (ShowCameraMgr.Inst.IsShowingMainMap)
            ShowBuildUnlockAnim();
    }

    public virtual void ShowBuildUnlockAnim()
    {
        // Has to be read before the next line clears the flag, which keeps a later scene change
        // from repeating the show.
        var isFullShow = m_bShouldShowUnlockAnimOnMapShow && m_pRoomOpenAnimAnimator is not null;
        m_bShouldShowUnlockAnimOnMapShow = false;
        m_pSpriteLockBuild?.Active = false;
        // In the full show the picture stays hidden until Unveil. Without it the building appears
        // at once and OnOpened is not called.
        m_pSpriteBuild.Active = !isFullShow;
        Node.Active = true;
        if (!isFullShow)
            return;

        CmvCamMgr.Inst.pActiveCmvCam?.CamvShowPos(Node.Position);
        // Stops a show that is still running, so that its steps do not mix with those of the new
        // one.
        KillOpening();
        // The waits add up: StartBuilding runs at 0.1 seconds, Unveil at 2.1 and OnOpened at 3.1.
        m_pRoomOpenAnimSeq = Tween.Sequence(Node)
            .Wait(CameraSeconds).Call(StartBuilding)
            .Wait(BuildingSeconds).Call(Unveil)
            .Wait(BounceSeconds).Call(OnOpened);
    }

    /// <summary>The building whose id is one less has been unlocked.</summary>
    public virtual void OnFrontMainMapBuildUnlockCall() { }

    public virtual void OnPlayerLvUpCall() { }

    public virtual Vec2 GetGuideShowPos() => Node.Position;

    public virtual Vec2 GetGuideTouchSize() => Vec2.Zero;

    public void KillOpening() => m_pRoomOpenAnimSeq?.Kill();

    /// <summary>The full show has come to its end.</summary>
    protected virtual void OnOpened() { }

    private void StartBuilding()
    {
        MainMapBuildMgr.Inst.pMainMapRoomOpenAnim?.ShowJianZhaoAnim(Node.Position);
        SoundMgr.Inst.PlayEffectSound(SoundType.SportRoomBuild);
    }

    private void Unveil()
    {
        m_pSpriteBuild.Active = true;
        m_pRoomOpenAnimAnimator?.Play(BuildOpening.ClipName);
    }
}
