namespace Purrspire.Game.Cats;

/// <summary>The skill tab: a badge and one line, both gone for a cat without a skill.</summary>
public sealed class CatInfoSkillInfo : Component
{
    public void RefreshShow(CatConfigData cat)
    {
        Node.Find<CatInfoSkillInfoItem>(nameof(CatInfoSkillInfoItem)).ShowItem(cat);
        Node.Find("ObjBadge").Active = cat.SkillText is not null;
    }
}
