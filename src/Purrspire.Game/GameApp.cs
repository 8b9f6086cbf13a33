namespace Purrspire.Game;

/// <summary>
/// The game's entry point. After <see cref="Start"/> the caller only steps, draws, pauses and quits the stage, and asks
/// <see cref="MayClose"/> when the player closes the window.
/// </summary>
public static class GameApp
{
    public static void Start(Stage stage, GameSetup setup)
    {
        stage.MakeCurrent();
        stage.Provide(setup.Host);
        Preferences.Current.Open(setup.Save, SaveDataDefine.IsGameKey);
        SaveDataMgr.Inst.pLogPath = setup.LogPath ?? (() => null);
        _ = WallClock.Inst; // Reads the clock before anything can have played.
        LanguageMgr.Inst.SystemLocale = setup.SystemLocale;

        stage.Scenes.Register(SceneNames.Home, HomeScene.Create);
        stage.Scenes.Register(SceneNames.Main, MainScene.Create);
        stage.Scenes.Register(SceneNames.Reload, LoadGameScene.Create);
        stage.Scenes.Load(setup.SkipLoader ? SceneNames.Main : SceneNames.Home);
    }

    /// <summary>
    /// The player closes the window: true when the game may end now. While it cannot save, it tries once more, and if
    /// that fails asks whether to quit anyway; closing again while that question shows is taken as the answer.
    /// </summary>
    public static bool MayClose(Stage stage)
    {
        stage.MakeCurrent();
        var question = UIMgr.Inst.pExitGameTipForm.OrNull();
        if (question is null or { IsAskingToQuitAnyway: true } || SaveDataMgr.Inst.TrySaveBeforeQuit())
            return true;

        question.ShowExitGameTipForm();
        return false;
    }
}
