/*
 * Fetches sentences by language id through the config manager on each access, so nothing is cached
 * here. Sentences that carry numbers are templates filled in with the invariant culture.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The merge box's sentences in the table's language sheet.</summary>
internal static class MergeBoxTexts
{
    public static string CannotMerge => Of(11);
    public static string ToolLocked => Of(14);
    public static string BoardFull => Of(15);

    public static string RefillPace(int seconds) => string.Format(CultureInfo.InvariantCulture, Of(16), seconds);

    public static string VideosToday(int watched, int limit) =>
        string.Format(CultureInfo.InvariantCulture, Of(17), watched, limit);

    public static string Of(int langId) => MergeBoxConfigMgr.Inst.GetLangageStrByLangId(langId);
}
