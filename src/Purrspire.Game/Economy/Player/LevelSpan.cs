namespace Purrspire.Game.Economy;

/// <summary>The popularity at which a level begins, and at which it ends.</summary>
public readonly record struct LevelSpan(int Start, int End)
{
    public static LevelSpan Of(int lv) => new(NeedPop(lv - 1), NeedPop(lv));

    /// <summary>From 0 to 1, also past the top level.</summary>
    public float ShareOf(long popularity) => End > Start ? Math.Clamp((float)(popularity - Start) / (End - Start), 0, 1) : 1;

    private static int NeedPop(int lv) => LvConfigMgr.Inst.GetLvConfigDataByLv(lv)?.NeedPop ?? 0;
}
