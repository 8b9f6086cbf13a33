namespace Purrspire.Game;

/// <summary>The game's entry point. After <see cref="Start"/> the caller only steps, draws, pauses and quits the stage.</summary>
public static class GameApp
{
    public static void Start(Stage stage, GameSetup setup)
    {
        stage.MakeCurrent();
        stage.Provide(setup.Host);
        Preferences.Current.Open(setup.Save);
        LanguageMgr.Inst.SystemLocale = setup.SystemLocale;

        stage.Scenes.Register(SceneNames.Home, HomeScene.Create);
        stage.Scenes.Register(SceneNames.Main, MainScene.Create);
        stage.Scenes.Register(SceneNames.Reload, LoadGameScene.Create);
        stage.Scenes.Load(setup.SkipLoader ? SceneNames.Main : SceneNames.Home);
    }
}
