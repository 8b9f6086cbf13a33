namespace Purrspire.Game.Framework;

/// <summary>Gives its node's image a picture for each language that has one.</summary>
public sealed class LanguageSpriteListHelp(List<LanguageImageData> spriteList) : LanguageListHelp
{
    protected override void Apply(LanguageType language)
    {
        if (Node.TryGet<Image>() is { } image)
            image.Picture = spriteList.FindLast(entry => entry.langType == language && entry.sprImg is not null)?.sprImg ?? image.Picture;
    }
}
