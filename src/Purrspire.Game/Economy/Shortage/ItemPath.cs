/*
 * Describes a way to get something by an icon name and two text ids, which are looked up anew at
 * each read.
 */
namespace Purrspire.Game.Economy;

/// <summary>A way to get something, and how its row reads.</summary>
public sealed record ItemPath(string IconName, int TitleLangId, int DescLangId)
{
    /// <summary>
    /// The form compares its chosen way with these two to decide where to lead.
    /// </summary>
    public static ItemPath MergeBoxes { get; } = new("GetPathTag_Box", 41, 42);
    public static ItemPath Challenges { get; } = new("GetPathTag_Challenge", 51, 52);

    public Picture? Icon => AllGameStaticRes.Inst.GetGetItemPathTagSpriteByName(IconName);
    public string Title => ItemConfigMgr.Inst.GetItemLangByLangId(TitleLangId);
    public string Description => ItemConfigMgr.Inst.GetItemLangByLangId(DescLangId);
}
