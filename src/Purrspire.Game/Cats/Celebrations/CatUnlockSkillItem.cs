namespace Purrspire.Game.Cats;

/// <summary>The skill line under a new cat.</summary>
public sealed class CatUnlockSkillItem() : CatSkillLine("TextSkill");
