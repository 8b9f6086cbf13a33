namespace Purrspire.Dev.Lint;

/// <summary>The rules for one table or one topic, and the checks that several of them share.</summary>
internal abstract class Rules(Tables tables, string file)
{
    private readonly List<Breach> _breaches = [];

    protected Tables Data => tables;

    public IReadOnlyList<Breach> Run()
    {
        Check();
        return _breaches;
    }

    protected abstract void Check();

    /// <summary>A rule for the file as a whole.</summary>
    protected bool Require(bool holds, string rule) => Require(file, holds, rule);

    protected bool Require(TableRecord row, bool holds, string rule) => holds || Require(row.Source.Place, false, rule);

    protected bool Require(string place, bool holds, string rule)
    {
        if (!holds) _breaches.Add(new Breach(place, rule));
        return holds;
    }

    protected void Unique<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key, string name) where T : TableRecord
    {
        var seen = new HashSet<TKey>();
        foreach (var row in rows) Require(row, seen.Add(key(row)), $"{name} {key(row)} must be unique");
    }

    /// <summary>There are rows, and their numbers run upwards from <paramref name="first"/> without a gap or a repeat.</summary>
    protected void Contiguous<T>(IEnumerable<T> rows, Func<T, int> number, string name, int first = 1) where T : TableRecord
    {
        var expected = first;
        foreach (var row in rows.OrderBy(number))
        {
            Require(row, number(row) == expected, $"{name} must be contiguous from {first}: expected {expected}");
            expected = number(row) + 1;
        }
        Require(rows.Any(), $"{name} must start at {first}, but there are no rows");
    }

    /// <summary>The rows have exactly these keys, each once.</summary>
    protected void Exactly<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key, IEnumerable<TKey> keys, string name)
        where T : TableRecord
    {
        Unique(rows, key, name);
        foreach (var missing in keys.Except(rows.Select(key))) Require(false, $"{name} {missing} must have a row");
        foreach (var row in rows) Require(row, keys.Contains(key(row)), $"{name} {key(row)} is unknown to the game");
    }

    protected void Weights(TableRecord row, IEnumerable<int> weights) =>
        Require(row, weights.All(weight => weight > 0), "pool weights must be above 0");

    protected void Texts(TableRecord row, LanguageSheet sheet, params IEnumerable<int> ids)
    {
        foreach (var id in ids) Require(row, sheet.Find(id) is not null, $"text {id} must be in this file's language sheet");
    }

    /// <summary>As <see cref="Texts"/>, where 0 stands for no text.</summary>
    protected void OptionalTexts(TableRecord row, LanguageSheet sheet, params IEnumerable<int> ids) =>
        Texts(row, sheet, ids.Where(id => id != 0));

    protected bool Exists(TableRecord row, object? found, string what) => Require(row, found is not null, $"{what} must exist");

    /// <summary>An item that goes into the wallet as it is, which a gold pack never may.</summary>
    protected void WalletItem(TableRecord row, int itemId)
    {
        ItemOrGoldPack(row, itemId);
        Require(row, itemId != Ids.GoldPack, "item 10003 does not turn into gold here");
    }

    protected void ItemOrGoldPack(TableRecord row, int itemId) =>
        Exists(row, Data.Items.GetItemConfigDataByItemId(itemId), $"item {itemId}");

    protected void CatExists(TableRecord row, int catId) => Exists(row, Data.Cat(catId), $"cat {catId}");

    protected void MergeBoxExists(TableRecord row, int boxId) =>
        Exists(row, Data.MergeBoxes.GetMergeBoxConfigDataById(boxId), $"merge box {boxId}");

    protected void PackageExists(TableRecord row, int packageId) =>
        Exists(row, Data.Packages.GetBonusPackageConfigDataById(packageId), $"package {packageId}");

    /// <summary>A "BonusPackagePop" cell, of a level or of a task.</summary>
    protected void Offers(TableRecord row, IEnumerable<int> types, IEnumerable<int> ids)
    {
        foreach (var (type, id) in types.Zip(ids))
        {
            if (type == BonusPackageConfigMgr.PackageOffer) PackageExists(row, id);
            else Require(row, type == 2 && Ids.GiftPacks.Contains(id), "an offer must be 1:package, 2:990001 or 2:990002");
        }
    }
}
