using System.Collections.Immutable;

namespace Purrspire.Driver;

/// <summary>The contents of a save to start from. Each change gives a new one, so prepared saves can be shared.</summary>
public sealed record PreparedSave(ImmutableDictionary<string, object> Values)
{
    /// <summary>Sets a key to an <c>int</c>, a <c>float</c> or a <c>string</c>.</summary>
    public PreparedSave With(string key, object value) => new(Values.SetItem(key, value));

    public PreparedSave In(LanguageType language) => With(SaveDataDefine.DS_GameLanguageType, (int)language);

    public PreparedSave AtLevel(int level) => With(SaveDataDefine.DS_PlayerLv, level);

    public PreparedSave WithItem(int itemId, long count) =>
        With(SaveDataDefine.DS_PlayerItemNum + SaveText.Of(itemId), SaveText.Of(count));

    public PreparedSave WithGold(long count) => WithItem(GameStaticDataMgr.pItemGoldId, count);

    public PreparedSave WithGems(long count) => WithItem(GameStaticDataMgr.pItemGemId, count);

    public PreparedSave WithFunctions(params GameFuncType[] unlocked) =>
        unlocked.Aggregate(this, (save, function) => save.With(SaveDataDefine.DS_GameFuncUnlockState + function, 1));

    public PreparedSave WithDevices(params int[] unlockedIds) => Flagged(SaveDataDefine.DS_DeviceUnlockState, unlockedIds);

    public PreparedSave WithTutorialsDone(params int[] groups) => Flagged(SaveDataDefine.DS_V2GameGuideGroupState, groups);

    private PreparedSave Flagged(string prefix, int[] ids) =>
        ids.Aggregate(this, (save, id) => save.With(prefix + SaveText.Of(id), 1));
}
