namespace Purrspire.Game.Framework;

/// <summary>Shows the current language's variant of its node.</summary>
public abstract class LanguageListHelp : Component, ILanguageMessageHandler
{
    private LanguageType _shown;

    public void ChangeLanguage(LanguageType language)
    {
        _shown = language;
        Apply(language);
    }

    protected abstract void Apply(LanguageType language);

    // Early, and then only for a new language: what a window writes before it opens must not be overwritten.
    protected override void Awake() => CatchUp();
    protected override void OnEnable() => CatchUp();

    private void CatchUp()
    {
        if (_shown != LanguageMgr.Inst.CurLanguageType)
            ChangeLanguage(LanguageMgr.Inst.CurLanguageType);
    }
}
