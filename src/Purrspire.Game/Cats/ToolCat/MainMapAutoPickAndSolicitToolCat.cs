/*
 * Shows the resting tool cat once it is unlocked and hides it during a use, while
 * MainMapAutoSolicitToolCat shows itself instead. The manager drives both switches.
 */
namespace Purrspire.Game.Cats;

/// <summary>The tool cat at rest, as a building of the main map. It ignores taps.</summary>
public sealed class MainMapAutoPickAndSolicitToolCat()
    : MainMapBuild(GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId, MainMapBuildType.ToolCatBuild)
{
    public static Node Create() =>
        new Node(nameof(MainMapAutoPickAndSolicitToolCat), Rig.Create(PictureName, "cat_flyer", "idle"))
            .With(new SortGroup(), BuildOpening.CreateAnimator(), new MainMapAutoPickAndSolicitToolCat());

    public override void RefreshShowOnGameStart()
    {
        // The manager must know of the unlock by now, or the cat stays hidden. The next line
        // registers this object, without which the start and end calls would not reach it.
        Node.Active = AutoPickAndSolicitToolCatMgr.Inst.bIsAutoPickAndSolicitToolCatUnlock;
        AutoPickAndSolicitToolCatMgr.Inst.pMainMapAutoPickAndSolicitToolCat = this;
    }

    public override void ShowBuildUnlockAnim()
    {
        m_bShouldShowUnlockAnimOnMapShow = true;
        base.ShowBuildUnlockAnim();
    }

    public void OnAutoPickAndSolicitToolCatStartUseCall() => Node.Active = false;

    public void OnAutoPickAndSolicitToolCatEndUseCall() => Node.Active = true;
}
