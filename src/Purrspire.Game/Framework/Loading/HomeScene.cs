/*
 * Runs the whole start-up as one routine, split by waits so that frames can be drawn between
 * pieces of work. Create readies the SDK object and the language before it builds the screen.
 * Awake then finds the screen's parts, and Start chains the stages, each of which relies on the
 * bar from Awake. The bar's ranges join up: 0.1, then 0.2 to 0.6 in counted steps, 0.6 to 0.8 for
 * the pool, and 0.95 before the main scene loads.
 */
namespace Purrspire.Game.Framework;

/// <summary>The first scene: brings the game up a little each frame behind a progress bar, then loads the main scene.</summary>
public sealed class HomeScene : Component
{
    private const int InstancesPerFrame = 3;

    private LoadingBar _bar = null!;
    private Node m_pObjSpines = null!;

    public static Node Create()
    {
        GameMgr.Inst.InitSdkObj();
        LanguageMgr.Inst.InitData();
        return LoadingLayouts.Home().With(new HomeScene());
    }

    protected override void Awake()
    {
        _bar = new LoadingBar(Node);
        // Hidden until MakeBase plays their clip, or they would first be seen standing at their
        // final places.
        m_pObjSpines = Node.Find(LoadingLayouts.Joggers).Hidden();
    }

    protected override void Start() => StartRoutine(StartGame());

    /// <summary>
    /// The counts are read here, when Start builds the chain and before MakeBase has run; the steps
    /// themselves run only as the routine reaches them.
    /// </summary>
    private IEnumerable<Wait> StartGame() => MakeBase()
        .Concat(RunSteps(0.2f, 0.3f, AConfigMgr.Inst.GetAllReadNum(), AConfigMgr.Inst.ReadData))
        .Concat(RunSteps(0.3f, 0.4f, GameMgr.Inst.GetInitDataNum(), GameMgr.Inst.InitBaseData))
        .Concat(RunSteps(0.4f, 0.6f, TimerMgr.Inst.GetInitTimerNum(), RunTimerStep))
        .Concat(FillPool())
        .Concat(EnterGame());

    private IEnumerable<Wait> MakeBase()
    {
        yield return Wait.Seconds(0.3f);
        AbResMgr.Inst.LoadGameMainSceneAB();
        AConfigMgr.Inst.ReadData();
        yield return Wait.Frame;

        _bar.Show(0.1f);
        m_pObjSpines.Active = true;
        m_pObjSpines.Get<Animator>().Play(LoadingLayouts.JogInClip);
        var baseObj = GameMgr.Inst.InitBaseObj();
        yield return Wait.Frame;
        baseObj.InintSoundBaseConstuc();
        yield return Wait.Frame;
        baseObj.InintPoolBaseConstuc();
        yield return Wait.Frame;
        baseObj.InintTimerBaseConstuc();
        yield return Wait.Frame;
    }

    /// <summary>Moves the bar through a range while running steps, and waits a frame after each that did some work.</summary>
    private IEnumerable<Wait> RunSteps(float from, float to, int count, Func<int, bool> runStep)
    {
        for (var step = 0; step < count; step++)
        {
            // With 4 steps from 0.2 to 0.3, step 2 shows 0.25. The end of the range is left for
            // the next stage to show.
            _bar.Show(from + (to - from) * step / count);
            if (runStep(step))
                yield return Wait.Frame;
        }
    }

    private static bool RunTimerStep(int step)
    {
        TimerMgr.Inst.InitData(step);
        return true;
    }

    private IEnumerable<Wait> FillPool()
    {
        _bar.Show(0.6f);
        CmvCamMgr.Inst.InitBaseData();
        var pool = PoolMgr.Inst;
        pool.BeforeEnterGame(true);
        var count = PoolConfigMgr.Inst.GetAllGamePoolObjectDataList().Count;
        for (var index = 0; index < count; index++)
        {
            var entry = pool.OnEnterGameItem(index);
            // The condition itself makes the instance, so a key that did not register ends the
            // loop at once. An entry of 7 makes 4, waits a frame, then makes 3.
            for (var made = 0; made < entry.DefaultCount && pool.AddPoolItem(entry.KeyName); made++)
            {
                if (made > 0 && made % InstancesPerFrame == 0)
                    yield return Wait.Frame;
            }

            _bar.Show(0.6f + 0.2f * (index + 1) / count);
            yield return Wait.Frame;
        }

        // From here on PoolMgr.OnEnterGame returns at once, so it cannot clear and refill the
        // table.
        pool.AfterEnterGame();
    }

    private IEnumerable<Wait> EnterGame()
    {
        _bar.Show(0.8f);
        yield return Wait.Frame;
        _bar.Show(0.95f);
        GameMgr.Inst.pHaveInitBase = true;
        Stage.Current.Scenes.Load(SceneNames.Main);
    }
}
