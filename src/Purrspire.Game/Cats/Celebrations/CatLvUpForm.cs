/*
 * Expects the new star to be stored already, and so looks up the row one star lower to draw the
 * cat as it was. OnShow fills the window from that row and raises a touch blocker. OnShown then
 * plays the star and the skill change as one sequence, whose last step lowers the blocker and
 * tells the guide. Release kills both tweens, so neither callback runs on a closed window.
 */
namespace Purrspire.Game.Cats;

/// <summary>Shows a cat as it was, then pops its new star and fades its skill over to the new one.</summary>
public sealed class CatLvUpForm() : AnimatedForm(UIMapFormsType.CatLvUp)
{
    private const float FigureDelay = 0.15f;
    private const float PopSeconds = 0.4f;
    private const float SkillDelay = 0.5f;
    private const float SkillReadSeconds = 0.5f;

    private CatConfigData m_pCurLvConfigData = null!;
    private Sequence? m_pLvUpAnimSeq;
    private Sequence? _figureStart;

    protected override SoundType ShowSound => SoundType.MaoAward1;
    protected override SoundType HideSound => SoundType.None;

    private CatInfoStars Stars => Find<CatInfoStars>("CatStars");
    private CatLvUpSkillItemItem Skill => Find<CatLvUpSkillItemItem>("CatSkills/CatSkillItem");
    private Node CloseTip => Find("CatSkills/TextClostTip");
    private Node StopTouch => Node.Find("ImgStopTouch");

    public Vec2 GetGuideShowPos() => CloseTip.Position;

    public Vec2 GetBtnSize() => Find(Kit.CloseButtonName).ScaledSize();

    protected override void OnShow(string paraStr)
    {
        var catId = SaveText.Int(paraStr);
        m_pCurLvConfigData = CatConfigMgr.Inst.GetCatConfigDataByCatId(catId)!;
        // A cat now at star 3 is drawn from its star 2 row; with no lower row, the current one is
        // used.
        var before = CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, m_pCurLvConfigData.StarLevel - 1)
            ?? m_pCurLvConfigData;

        var figure = Find<Rig>("SpineCat");
        figure.Data = before.Skeleton;
        _figureStart = Tween.After(FigureDelay, () => figure.Play(before.ShowcaseAnim, loop: true), Node);
        Find<Label>("ImgNameBg/TextName").Text = before.Name;
        Stars.RefreshShow(catId, before.StarLevel);
        Skill.ShowItem(before);
        // A sequence killed in the middle of a fade can leave the text partly transparent, so each
        // showing starts at full strength.
        Skill.EndFade();
        CloseTip.At(CelebrationLayouts.CloseTipPlace(before));
        StopTouch.Active = true;
    }

    protected override void OnShown()
    {
        var light = Stars.Light(m_pCurLvConfigData.StarLevel).Scaled(3);
        light.Active = true;
        SoundMgr.Inst.PlayEffectSound(SoundType.JiemiRight);
        // The wait fills the rest of SkillDelay, 0.5 - 0.4 = 0.1 seconds. With a skill, two fades
        // of 0.25 and a reading time of 0.5 follow, so touch returns after 1.5 seconds; without
        // one, after 0.5.
        m_pLvUpAnimSeq = Tween.Sequence(Node).Append(light.ScaleTo(1, PopSeconds).Linear()).Wait(SkillDelay - PopSeconds);
        // The new skill stays a moment before the window lets go, so that it can be read.
        if (m_pCurLvConfigData.SkillText is { } skill)
            Skill.AppendChange(m_pLvUpAnimSeq, skill).Wait(SkillReadSeconds);
        m_pLvUpAnimSeq.Call(OnLvUpAnimOver);
    }

    protected override void Release()
    {
        _figureStart?.Kill();
        m_pLvUpAnimSeq?.Kill();
    }

    private void OnLvUpAnimOver()
    {
        StopTouch.Active = false;

        GameGuideMgr1.Inst.OnNewStarShown();
    }
}
