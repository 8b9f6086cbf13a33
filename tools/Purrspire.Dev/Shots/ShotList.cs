using System.Reflection;
using System.Runtime.CompilerServices;

namespace Purrspire.Dev;

/// <summary>The screenshots of one part of the game. Each public method is a shot: it starts a game, plays and snaps.</summary>
internal abstract class ShotList
{
    /// <summary>Long enough for a window to finish opening.</summary>
    private const float SettleSeconds = 0.6f;

    private Studio _studio = null!;

    /// <summary>Takes the shots wanted by their own name or the list's. One that fails does not stop the rest.</summary>
    public void Take(Studio studio, Predicate<string> isWanted)
    {
        _studio = studio;
        var shots = GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var shot in shots.Where(shot => isWanted(shot.Name) || isWanted(GetType().Name)))
        {
            try
            {
                shot.CreateDelegate<Action>(this)();
            }
            catch (Exception error)
            {
                studio.Report(shot.Name, error is DriverException ? error.Message : error.ToString());
            }
        }
    }

    /// <summary>Starts a game in the language being photographed.</summary>
    protected TestGame Start(PreparedSave? save = null, RunOptions? options = null) =>
        _studio.Start(save ?? Saves.AfterTutorial, options ?? new RunOptions());

    /// <summary>Lets the game settle and takes its picture, named after the shot or else "name" or "folder/name".</summary>
    protected void Snap(TestGame game, [CallerMemberName] string name = "", float settle = SettleSeconds) =>
        _studio.Snap(game.Wait(settle), name);
}
