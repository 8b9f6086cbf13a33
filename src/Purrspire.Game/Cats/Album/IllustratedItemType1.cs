/*
 * Fills one customer group's section through the shared Fill, then sets its title and chip.
 * InitItem needs a group with at least one cat, since the chip comes from the first.
 */
namespace Purrspire.Game.Cats;

/// <summary>One group of customers in the album, under its name and its chip.</summary>
public sealed class IllustratedItemType1 : AlbumSection
{
    private const int GuideCatId = 10;
    private const float TitleRoom = 135;

    public int m_nShowGroup { get; private set; }

    public void InitItem(int group)
    {
        m_nShowGroup = group;
        var table = CatConfigMgr.Inst;
        var catIds = table.GetCatGroupIdsByGroup1(group);
        // Fill's index starts at 0 but looks start at 1. Group 3 starts at ornament 4.
        Fill(catIds, TitleRoom, lookOf: index => index + 1, firstOrnament: 2 * (group - 1));

        Node.Find<Label>("ImgTitle/TextTitle").Text = table.GetCatLangByLangId(table.GetCatGroupNameData(group)?.LangId ?? 0);
        Node.Find<Image>("ImgTitle/ImgChip").Picture = Reward.Item(CatLooks.FirstRow(catIds[0])!.ChipId, 1).Icon;
    }

    public IllustratedItem? GetGuideItem() => GetCatItem(GuideCatId);
}
