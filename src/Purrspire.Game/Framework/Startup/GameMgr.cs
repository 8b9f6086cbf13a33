namespace Purrspire.Game.Framework;

/// <summary>The root of a run: makes the objects that outlive every scene, and runs the data steps.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    private GameBaseObj? m_pBaseObj;
    private Node? pSdkObj;
    private bool m_bHaveInitData;
    private bool haveInitAllGameStaticRes;

    public Camera pMainCamera { get; set; } = null!;

    public PlatformType pPlatformType { get; private set; }

    /// <summary>The static catalogue, from the moment the main scene is first created.</summary>
    public AllGameStaticRes pAllGameStaticRes { get; private set; } = null!;

    /// <summary>The staged loader has done its work.</summary>
    public bool pHaveInitBase { get; set; }

    /// <summary>The main scene has finished starting, at least once.</summary>
    public bool pGameIsStart { get; set; }

    /// <summary>Some managers have loaded their state and others have not.</summary>
    public bool IsBetweenDataSteps { get; private set; }

    public void InitSdkObj()
    {
        if (pSdkObj is not null)
            return;

        pSdkObj = Stage.Current.Root.AddChild("SdkMgrObj");
        pSdkObj.Attach<SdkMgr>().InitData();
    }

    public GameBaseObj InitBaseObj()
    {
        pPlatformType = OperatingSystem.IsAndroid() ? PlatformType.Android
            : OperatingSystem.IsIOS() ? PlatformType.iOS
            : PlatformType.None;
        return m_pBaseObj ??= Stage.Current.Root.AddChild("GameBaseNoDestoryObj").Attach<GameBaseObj>();
    }

    public void InitAllGameStaticRes()
    {
        if (haveInitAllGameStaticRes)
            return;

        haveInitAllGameStaticRes = true;
        if (m_pBaseObj is null || AbResMgr.Inst.LoadGameObj(AllGameStaticRes.Archive, nameof(AllGameStaticRes)) is not { } build)
            return;

        pAllGameStaticRes = build().Get<AllGameStaticRes>();
        pAllGameStaticRes.Node.SetParent(m_pBaseObj.Node);
    }

    /// <summary>All that the staged loader does, at once. Each piece runs only the first time.</summary>
    public void StartDirectly()
    {
        InintBaseConstuc();
        AConfigMgr.Inst.ReadData();
        InitBaseData();
        CmvCamMgr.Inst.InitBaseData();
        PoolMgr.Inst.OnEnterGame(true);
    }

    public int GetInitDataNum() => DataSteps.Count;

    /// <summary>Runs one data step; false once they have all been run.</summary>
    public bool InitBaseData(int initIndex)
    {
        if (m_bHaveInitData)
            return false;

        DataSteps.Run(initIndex);
        m_bHaveInitData = initIndex == DataSteps.Count - 1;
        IsBetweenDataSteps = !m_bHaveInitData;
        return true;
    }

    public void InintBaseConstuc()
    {
        if (m_pBaseObj is not null)
            return;

        var baseObj = InitBaseObj();
        InitSdkObj();
        baseObj.InintSoundBaseConstuc();
        baseObj.InintPoolBaseConstuc();
        baseObj.InintTimerBaseConstuc();
        AbResMgr.Inst.LoadGameMainSceneAB();
        InitAllGameStaticRes();
    }

    public void InitBaseData()
    {
        for (var step = 0; !m_bHaveInitData; step++)
        {
            if (step == DataSteps.Analytics)
                TimerMgr.Inst.InitData();
            InitBaseData(step);
        }
    }
}
