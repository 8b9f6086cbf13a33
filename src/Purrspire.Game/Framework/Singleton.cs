namespace Purrspire.Game.Framework;

/// <summary>The base of every manager: one instance for each run of the game, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Inst => Stage.Current.Service<T>();
}
