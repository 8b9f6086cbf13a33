namespace Purrspire.Game.Framework;

/// <summary>The game's three scenes.</summary>
public static class SceneNames
{
    public const string Home = "HomeScene";
    public const string Main = "SceneMainBuild";

    /// <summary>The short wait between two languages.</summary>
    public const string Reload = "LoadGameScene";
}
