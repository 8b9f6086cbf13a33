namespace Purrspire.Game.Framework;

/// <summary>Gives its node's image a picture for each language that has one.</summary>
public sealed class LanguageSpriteListHelp(List<LanguageImageData> spriteList) : LanguageListHelp
{
    protected override void Apply(LanguageType language)
    {
        if (spriteList.FindLast(entry => entry.langType == language && entry.sprImg is not null) is { } match)
            Node.TryGet<Image>()?.Picture = match.sprImg;
    }
}
