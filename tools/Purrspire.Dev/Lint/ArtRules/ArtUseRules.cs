/*
 * Checks the link between names and art in both directions, and the memory that the textures take.
 * Names found in the code must match a picture or a part of a rig; pictures, rigs and sounds must
 * in turn be named somewhere. The names from the tables come in through the constructor, and that
 * set has to be full by the time Check runs, or art that is in use would be reported as unused.
 */
namespace Purrspire.Dev.Lint;

/// <summary>What the code names exists, nothing is baked in vain, and the textures fit their budget.</summary>
internal sealed class ArtUseRules(Tables tables, ContentStore content, IReadOnlySet<string> tableNames, List<CodeText> code)
    : Rules(tables, "content/art")
{
    private IEnumerable<(string Archive, string Name)> Pictures =>
        content.Archives.Values.SelectMany(archive => archive.Pictures.Keys, (archive, name) => (archive.Name, name));

    protected override void Check()
    {
        CheckCodeNames();
        CheckUnused();
        CheckTextureBudget();
    }

    // The worst moment is the heaviest window open over a map.
    private void CheckTextureBudget()
    {
        var places = content.TextureBytesByPlace();
        // The shared textures are taken out first, so that they are added to each map's cost and
        // not counted as a map themselves.
        places.Remove(AtlasPage.Everywhere, out var shared);
        var isWindow = places.ToLookup(place => place.Key.StartsWith("window", StringComparison.Ordinal));
        var window = isWindow[true].Select(place => place.Value).DefaultIfEmpty().Max();
        foreach (var (map, own) in isWindow[false].DefaultIfEmpty(new(AtlasPage.Everywhere, 0)))
        {
            var cost = TextureCost.Of(shared + own + window);
            Require(cost < AtlasPage.BudgetBytes,
                $"the textures seen in \"{map}\" must stay under {AtlasPage.BudgetBytes >> 20} MB, not {cost >> 20}");
        }
    }

    private void CheckCodeNames()
    {
        var rigParts = content.Rigs.Values.SelectMany(rig => rig.Animations.Keys.Concat(rig.SkinNames).Append(rig.Name));
        var names = Pictures.Select(picture => picture.Name).Concat(rigParts).ToHashSet();

        // Art is named in families, "item_gold" and "item_gem", which tells its names from the code's other strings.
        var families = names.Concat(tableNames).Select(FamilyOf).Where(family => family is not null).ToHashSet();
        // A string that is not looked up is checked only if its family is known: "item_gold" is,
        // once any art starts with "item_", while a string without an underscore is not.
        foreach (var text in code.Where(text => text.IsLookedUp || families.Contains(FamilyOf(text.Text))))
            Require(text.Place, names.Any(text.Names), $"\"{text.Text}\" must name a picture, a rig, a skin or an animation");
    }

    private void CheckUnused()
    {
        var usedRigs = content.Rigs.Values.Where(rig => IsNamed(rig.Name)).ToList();
        foreach (var rig in content.Rigs.Values.Except(usedRigs))
            Require($"content/rigs/{rig.Archive}", false, $"rig {rig.Name} must be used");

        // The pictures of unused rigs are included, so such a rig is reported once and not again
        // for each of its pictures.
        var inRigs = content.Rigs.Values.SelectMany(rig => rig.Pictures).Select(picture => picture.Name).ToHashSet();
        foreach (var (archive, name) in Pictures)
            Require($"content/art/{archive}", inRigs.Contains(name) || IsNamed(name), $"picture {name} must be used");

        foreach (var sound in Directory.EnumerateFiles(content.Root, "*.wav", SearchOption.AllDirectories))
        {
            // Folders are dropped from the name: a file x.wav at any depth needs the table name
            // "Sounds/x".
            var name = Path.GetFileNameWithoutExtension(sound);
            Require("content/audio", tableNames.Contains($"Sounds/{name}"), $"sound {name} must be used");
        }
    }

    private bool IsNamed(string name) => tableNames.Contains(name) || code.Any(text => text.Names(name));

    /// <summary>
    /// The part before the first underscore. A name without one, or starting with one, has no
    /// family.
    /// </summary>
    private static string? FamilyOf(string name) => name.IndexOf('_') is > 0 and var end ? name[..end] : null;
}
