namespace Purrspire.Dev;

/// <summary>A view of the game that the bench measures: how a gym gets there, and whether it is still there.</summary>
public sealed record BenchScene(string Name, Func<BusyGym, string> Enter, Func<BusyGym, bool> IsShowing)
{
    /// <summary>Long enough for a window to have finished opening, or for the cat to be well under way.</summary>
    private const float SettleSeconds = 3;

    /// <summary>No window has that much to close.</summary>
    private const int MostEscapes = 10;

    public static readonly BenchScene[] All =
    [
        new("room", gym => gym.ShowBusiestRoom(), _ => true),
        new("map", gym => Settled(gym, () => gym.ShowMainMap(), "map"), _ => true),
        new("shop", gym => Settled(gym, () => OpenShop(gym), "shop"), gym => gym.Game.IsShown("ShopForm")),
        new("run", gym => Settled(gym, () => StartRun(gym), "run"), _ => IsRacing),
    ];

    private static bool IsRacing => MiniRunMapMgr.Inst.pMiniGameRunState is MiniGameRunState.Step1 or MiniGameRunState.Step2;

    private static string Settled(BusyGym gym, Action enter, string view)
    {
        enter();
        gym.Play(SettleSeconds);
        return view;
    }

    private static void OpenShop(BusyGym gym)
    {
        BackToTheGym(gym);
        gym.ShowMainMap();
        gym.Game.Tap("BtnShop").WaitFor("ShopForm");
    }

    /// <summary>A race of its own each time: the free one of a new day, from the main map.</summary>
    private static void StartRun(BusyGym gym)
    {
        BackToTheGym(gym);
        gym.ShowMainMap();
        MiniGameDataMgr.Inst.OnNewDayCall();
        gym.Game.StartFreeRun();
    }

    /// <summary>Closes whatever a race or a window left open.</summary>
    private static void BackToTheGym(BusyGym gym)
    {
        gym.Game.WaitUntil(() => MiniRunMapMgr.Inst.pMiniGameRunState is MiniGameRunState.Ready or MiniGameRunState.Over, 120);
        for (var escapes = 0; escapes < MostEscapes && !gym.Game.CanTap("BtnShop"); escapes++)
            gym.Game.Escape().Wait(1);
    }
}
