namespace Purrspire.Game.Framework;

/// <summary>The current display language: the player's choice, or else the system's.</summary>
public sealed class LanguageMgr : Singleton<LanguageMgr>
{
    private LanguageType m_eCurLanguageType = LanguageType.En;

    /// <summary>The system's locale, such as "en-GB", "zh_CN.UTF-8" or "zh-Hant".</summary>
    public string SystemLocale { get; set; } = "en";

    public LanguageType CurLanguageType
    {
        get => m_eCurLanguageType;
        set
        {
            Use(value is LanguageType.Cn or LanguageType.Tc ? value : LanguageType.En);
            SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_GameLanguageType, (int)m_eCurLanguageType);
        }
    }

    public void InitData()
    {
        var saved = (LanguageType)SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_GameLanguageType, (int)LanguageType.None);
        Use(saved is >= LanguageType.En and <= LanguageType.Tc ? saved : LanguageOf(SystemLocale));
    }

    private void Use(LanguageType language)
    {
        m_eCurLanguageType = language;
        Fonts.Current.Script = language == LanguageType.Tc ? ChineseScript.Traditional : ChineseScript.Simplified;
    }

    private static LanguageType LanguageOf(string locale)
    {
        var tags = locale.ToUpperInvariant().Split('-', '_', '.');
        if (tags[0] != "ZH")
            return LanguageType.En;

        // The script, when given, comes first and outranks the region.
        return tags is [_, "HANT" or "TW" or "HK" or "MO", ..] ? LanguageType.Tc : LanguageType.Cn;
    }
}
