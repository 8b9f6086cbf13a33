namespace Purrspire.Dev.Lint;

/// <summary>Checks the content against what the game's code takes for granted.</summary>
public static class Linter
{
    /// <summary>Every breach in the tables. A table that cannot be read at all is the only breach reported.</summary>
    public static IReadOnlyList<Breach> CheckTables(TableTexts texts) => Check(texts, tables =>
    [
        new FileRules(tables), new TextRules(tables), new OpeningRules(tables), new ItemRules(tables),
        new LevelRules(tables), new FunctionRules(tables), new BuildingRules(tables), new DeviceRules(tables),
        new PhotoRules(tables), new CatRules(tables), new NamedCatRules(tables), new BoxCatRules(tables),
        new MergeBoxRules(tables), new TaskRules(tables), new AchieveRules(tables), new ChallengeRules(tables),
        new ShopRules(tables), new PackageRules(tables), new SmallTalkRules(tables), new ActivityRules(tables),
        new GuideRules(tables), new FrameworkRules(tables), new AnalyticsRules(tables), new QuotedNumberRules(tables),
    ]);

    /// <summary>Every breach between the baked art and sound and what the tables and the source files name.</summary>
    public static IReadOnlyList<Breach> CheckArt(TableTexts texts, IEnumerable<(string File, string Text)> sources) =>
        Check(texts, tables =>
        {
            var tableArt = new TableArtRules(tables, ContentStore.Default);
            var code = sources.SelectMany(source => CodeText.In(source.File, source.Text)).ToList();
            return [tableArt, new ArtUseRules(tables, ContentStore.Default, tableArt.Named, code)];
        });

    /// <summary>The game's source files, from the checkout in which this program was built.</summary>
    public static IEnumerable<(string File, string Text)> GameSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Purrspire.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The linter must run inside a checkout of the game.");

        return Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(root.FullName, file), File.ReadAllText(file)));
    }

    private static List<Breach> Check(TableTexts texts, Func<Tables, Rules[]> rules)
    {
        try
        {
            return [.. rules(new Tables(texts)).SelectMany(set => set.Run())];
        }
        catch (TableFormatException error)
        {
            return [new Breach(error.Place, error.Problem)];
        }
    }
}
