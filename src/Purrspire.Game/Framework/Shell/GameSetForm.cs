/*
 * Lets the player switch music and sound on or off and pick a language. Each switch is a pair of
 * buttons, and the sound manager's state decides which of the two is active, so the form keeps no
 * copy of that state. A touch blocker is up from OnShow to OnShown, again from OnHide, and for a
 * short pause after each switch. Choosing a language leaves through the reload scene instead.
 */
namespace Purrspire.Game.Framework;

/// <summary>The settings: music, sound and language.</summary>
public sealed class GameSetForm() : AnimatedForm(UIMapFormsType.GameSet)
{
    private const float SwitchPause = 0.3f;

    private Button m_pBtnMusicOpen = null!;
    private Button m_pBtnMusicClose = null!;
    private Button m_pBtnSoundOpen = null!;
    private Button m_pBtnSoundClose = null!;
    private Node m_pImgStopTouch = null!;
    private Sequence? m_pStopTouchSeq;

    public void OnBtnMusicOpenClick() => Switch(SoundMgr.Inst.SetMusicSetState, on: true);
    public void OnBtnMusicCloseClick() => Switch(SoundMgr.Inst.SetMusicSetState, on: false);
    public void OnBtnSoundOpenClick() => Switch(SoundMgr.Inst.SetSoundSetState, on: true);
    public void OnBtnSoundCloseClick() => Switch(SoundMgr.Inst.SetSoundSetState, on: false);
    public void OnBtnEnClick() => ReloadIn(LanguageType.En);
    public void OnBtnCnClick() => ReloadIn(LanguageType.Cn);
    public void OnBtnTcClick() => ReloadIn(LanguageType.Tc);

    protected override void OnInitUI()
    {
        m_pBtnMusicOpen = Bind("BtnMusicOpen", OnBtnMusicOpenClick);
        m_pBtnMusicClose = Bind("BtnMusicClose", OnBtnMusicCloseClick);
        m_pBtnSoundOpen = Bind("BtnSoundOpen", OnBtnSoundOpenClick);
        m_pBtnSoundClose = Bind("BtnSoundClose", OnBtnSoundCloseClick);
        Bind("BtnEn", OnBtnEnClick);
        Bind("BtnCn", OnBtnCnClick);
        Bind("BtnTc", OnBtnTcClick);
        m_pImgStopTouch = Node.Find("ImgStopTouch").Hidden();
    }

    protected override void OnShow(string paraStr)
    {
        // A pause left from an earlier showing would otherwise lower the blocker before OnShown
        // does.
        Release();
        m_pImgStopTouch.Active = true;
        RefreshSwitches();
    }

    protected override void OnShown() => m_pImgStopTouch.Active = false;
    protected override void OnHide() => m_pImgStopTouch.Active = true;
    protected override void Release() => m_pStopTouchSeq?.Kill();

    private static void ReloadIn(LanguageType language)
    {
        // Set before the load, because layouts built afterwards read it, as the language buttons
        // do to mark the one in use.
        LanguageMgr.Inst.CurLanguageType = language;
        Stage.Current.Scenes.Load(SceneNames.Reload);
    }

    private void Switch(Action<bool> set, bool on)
    {
        set(on);
        RefreshSwitches();
        // Without this, a pause begun 0.2 seconds earlier would lower the blocker only 0.1 seconds
        // into the new one.
        Release();
        m_pImgStopTouch.Active = true;
        m_pStopTouchSeq = Tween.After(SwitchPause, () => m_pImgStopTouch.Active = false, Node);
    }

    private void RefreshSwitches()
    {
        // With music on, the Close button shows and Open hides, since a tap should then turn it
        // off.
        var (music, sound) = (SoundMgr.Inst.GetMusicSetState(), SoundMgr.Inst.GetSoundSetState());
        (m_pBtnMusicClose.Node.Active, m_pBtnMusicOpen.Node.Active) = (music, !music);
        (m_pBtnSoundClose.Node.Active, m_pBtnSoundOpen.Node.Active) = (sound, !sound);
    }
}
