namespace Purrspire.Game.Framework;

/// <summary>Something that can be told to show another language.</summary>
public interface ILanguageMessageHandler
{
    void ChangeLanguage(LanguageType language);
}
