namespace Purrspire.Game.Framework;

/// <summary>Swaps the picture that its node's image already shows for the language's own.</summary>
public sealed class LanguageAtlasListHelp(List<LanguageAtlasData> AtlasList) : LanguageListHelp
{
    protected override void Apply(LanguageType language)
    {
        if (Node.TryGet<Image>() is { Picture: not null } image && AtlasList.FindLast(entry => entry.langType == language) is { } match)
            image.Picture = match.sprImg;
    }
}
