namespace Purrspire.Game.Economy;

/// <summary>Presents one function that a level has unlocked. Its parameter is the level and the function's place in it.</summary>
public sealed class SystemUnlockForm() : AnimatedForm(UIMapFormsType.SystemUnlock)
{
    protected override SoundType ShowSound => SoundType.DaojuHuodeRuo;

    protected override void OnShow(string paraStr)
    {
        var fields = SaveText.Ints(paraStr);
        var (level, index) = (LvConfigMgr.Inst.GetLvConfigDataByLv(fields[0])!, fields[1]);
        Find<Image>("ImgFuncIcon").Picture = AllGameStaticRes.Inst.GetFuncTagSpriteByName(level.UnlockFuncIcons[index]);
        Find<Label>("TextFuncInfo").Text = LvConfigMgr.Inst.GetLvLangByLangId(level.UnlockFuncTitleIds[index]);
    }
}
