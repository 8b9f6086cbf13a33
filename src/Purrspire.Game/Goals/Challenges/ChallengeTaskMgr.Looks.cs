/*
 * Picks sprites and a title for a challenge from the numbers in its table row. Rarity goes
 * straight into the sprite's name, while the type is mapped case by case.
 */
namespace Purrspire.Game.Goals;

// The emblem and the heading that a challenge wears.
public sealed partial class ChallengeTaskMgr
{
    public Picture? GetChallengeItemTagBgByRare(int rare) => Sprite($"ChallengeTaskFormItemTagBg_{rare}");

    /// <summary>
    /// Both customer types share one emblem, and an unknown type gets null.
    /// </summary>
    public Picture? GetChallengeItemTagByTaskType(int type) => (ChallengeTaskType)type switch
    {
        ChallengeTaskType.EarnGold => Sprite("ChallengeTaskFormTag_Money"),
        ChallengeTaskType.SpendGold => Sprite("ChallengeTaskFormTag_Build"),
        ChallengeTaskType.Customers or ChallengeTaskType.CertainCats => Sprite("ChallengeTaskFormTag_Customer"),
        ChallengeTaskType.Exercises => Sprite("ChallengeTaskFormTag_Device"),
        _ => null,
    };

    /// <summary>
    /// The type number doubles as the language id, so an undefined one must give an empty title
    /// without a lookup.
    /// </summary>
    public string GetChallengeItemTagTitleByType(int type) =>
        Enum.IsDefined((ChallengeTaskType)type) ? ChallengeTaskConfigMgr.Inst.GetCatLangByLangId(type) : "";

    private static Picture? Sprite(string name) => AllGameStaticRes.Inst.GetChallengeSpriteByName(name);
}
