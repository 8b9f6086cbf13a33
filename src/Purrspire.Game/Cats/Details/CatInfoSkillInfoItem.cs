namespace Purrspire.Game.Cats;

/// <summary>The skill line of a cat's page.</summary>
public sealed class CatInfoSkillInfoItem() : CatSkillLine("TextSkillInfo");
