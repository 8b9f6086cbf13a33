namespace Purrspire.Game.Framework;

/// <summary>Sits on the object that outlives every scene, and answers the application's pause, resume and quit.</summary>
public sealed class GameBaseObj : Component
{
    public void InintSoundBaseConstuc() => SoundMgr.Inst.InintBaseConstuc(Node);

    public void InintPoolBaseConstuc() => PoolMgr.Inst.InintBaseConstuc(Node);

    public void InintTimerBaseConstuc() => TimerMgr.Inst.InintBaseConstuc(Node);

    protected override void Awake()
    {
        var stage = Stage.Current;
        stage.Provide(new AutoSave());
        stage.Paused += OnPause;
        stage.Resumed += OnResume;
        stage.Quitting += OnQuit;
    }

    private static void OnPause()
    {
        NotePlayerLeft();
        AutoSave.Flush();
        TimerMgr.Inst.OnGamePause();
        WallClock.Inst.OnGamePause();
    }

    private static void OnResume()
    {
        TimerMgr.Inst.OnGameResume();
        WallClock.Inst.OnGameResume();
        if (!GameMgr.Inst.pGameIsStart)
            return;

        OfflineBenefitsMgr.Inst.OnGameResumeCall();

        AutoCustomerMgr.Inst.OnGameResumeCall();
    }

    private static void OnQuit()
    {
        // Closed while minimised: the player left at the pause, and has earned the time since.
        if (!Stage.Current.IsPaused)
            NotePlayerLeft();
        AutoSave.Flush();
    }

    private static void NotePlayerLeft()
    {
        if (!GameMgr.Inst.pGameIsStart)
            return;

        OfflineBenefitsMgr.Inst.OnGamePauseCall();

        AutoCustomerMgr.Inst.OnGamePauseCall();
    }
}
