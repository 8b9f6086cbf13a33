namespace Purrspire.Game.Economy;

/// <summary>Presents one function that a level has unlocked. Its parameter is the level and the function's place in it.</summary>
public sealed class SystemUnlockForm() : AnimatedForm(UIMapFormsType.SystemUnlock)
{
    /// <summary>Whether the level has no more functions to present after this one.</summary>
    public bool IsLastOfLevel { get; private set; }

    protected override SoundType ShowSound => SoundType.DaojuHuodeRuo;

    protected override void OnShow(string paraStr)
    {
        var fields = SaveText.Ints(paraStr);
        var (level, index) = (LvConfigMgr.Inst.GetLvConfigDataByLv(fields[0])!, fields[1]);
        IsLastOfLevel = index + 1 == level.UnlockFuncIcons.Count;
        Find<Image>("ImgFuncIcon").Picture = AllGameStaticRes.Inst.GetFuncTagSpriteByName(level.UnlockFuncIcons[index]);
        Find<Label>("TextFuncInfo").Text = LvConfigMgr.Inst.GetLvLangByLangId(level.UnlockFuncTitleIds[index]);
    }

    // TODO(tutorial): override BeforeCloseReport: when IsLastOfLevel, at step 2001 ShowGameGuide_2001();
    // at 3001 ShowGameGuide_3001(); with no window active, at 4001 ShowGameGuide_4001() and at 6001 ShowGameGuide_6001().
}
