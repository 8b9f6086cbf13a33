namespace Purrspire.Game.Cats;

/// <summary>The album's one section of staff.</summary>
public sealed class IllustratedItemType2 : AlbumSection
{
    public void InitItem() =>
        Fill([.. CatConfigMgr.Inst.GetCatGroupCatDataDic2().Values.SelectMany(group => group)], extraHeight: 10, lookOf: _ => 1);
}
