/*
 * Takes pictures of the loading screens, the settings and exit windows, and the warning about a
 * game that cannot be saved. The loading shots either stop waiting for a playable game, to catch
 * the screen as it passes, or show the form again in a running one. The two shots of the warning
 * share Unsaved, which makes a save fail on purpose.
 */
namespace Purrspire.Dev;

/// <summary>The loading screens and the shell's windows.</summary>
internal sealed class FrameworkShots : ShotList
{
    public void HomeScene() => Snap(Start(options: new() { WaitUntilPlayable = false }), settle: 1.2f);

    public void LoadInGameForm()
    {
        var game = Start(options: new() { WaitUntilPlayable = false });
        // Two steps after the Main scene takes over, with no settling, since further time would
        // let the loading go on.
        Snap(game.WaitUntil(() => game.Stage.Scenes.CurrentName == SceneNames.Main).Step(2), settle: 0);
    }

    public void LoadGameForm()
    {
        var game = Start();
        UIMgr.Inst.pLoadGameForm!.ShowForm();
        // A fixed share keeps the bar the same in each run, where real loading would move it.
        UIMgr.Inst.pLoadGameForm.SetShowPercent(0.7f);
        Snap(game);
    }

    public void LogoForm()
    {
        var game = Start();
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.LogoForm);
        Snap(game);
    }

    public void GameSetForm() => Snap(Start().Tap("BtnSet"));

    /// <summary>
    /// The language is read after Start and the first tap have run, as C# evaluates the chain
    /// before the argument. The button tapped is thus the one for the running game's language.
    /// </summary>
    public void LoadGameScene() => Snap(Start().Tap("BtnSet").Tap($"Btn{LanguageMgr.Inst.CurLanguageType}"), settle: 1.6f);

    public void ExitGameTipForm() => Snap(Start().Escape());

    public void SaveWarning() => Snap(Unsaved());

    public void ExitGameTipFormUnsaved() => Snap(Unsaved().Escape());

    /// <summary>A game whose disk is full, with its log where a player's would be.</summary>
    private TestGame Unsaved()
    {
        // The error is announced before anything can raise it. The disk is then filled before a
        // setting changes, so that the change has to meet a full disk, and the wait leaves time
        // for the attempt to save.
        var game = Start().ExpectError("could not be saved");
        // A fixed path keeps the folders of the machine that takes the picture out of it.
        SaveDataMgr.Inst.pLogPath = () => "/home/player/.local/share/Purrspire/purrspire.log";
        game.Save.IsFull = true;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_SoundSetState, 1);
        return game.Wait(5);
    }
}
