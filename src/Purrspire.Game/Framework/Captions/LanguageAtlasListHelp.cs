namespace Purrspire.Game.Framework;

/// <summary>Swaps the picture that its node's image already shows for the language's own.</summary>
public sealed class LanguageAtlasListHelp(List<LanguageAtlasData> AtlasList) : LanguageListHelp
{
    protected override void Apply(LanguageType language)
    {
        var match = AtlasList.FindLast(entry => entry.langType == language);
        if (match is not null && Node.TryGet<Image>() is { Picture: not null } image)
            image.Picture = match.sprImg;
    }
}
