/*
 * Plays the level-up as one timed sequence. OnShow sets the scene with the previous level's
 * number, a partly filled bar and unseen devices. AfterFormShowAnim then rolls the bar to full,
 * changes the number while the bar fills again to the player's real share, and pops the devices
 * in. Two bar nodes take turns, one for resting and one for rolling, and ShowBar keeps just one of
 * them active. Release kills the sequence, so its callbacks do not go on after the form is gone.
 */
namespace Purrspire.Game.Economy;

/// <summary>Celebrates a new level: the bar rolls over, the star changes its number, new devices pop in.</summary>
public sealed class LvUpForm() : AnimatedForm(UIMapFormsType.LvUp)
{
    /// <summary>
    /// A fixed starting point for show, whatever share the player really had.
    /// </summary>
    private const float StartShare = 0.6f;
    private const float StepSeconds = 0.05f;
    /// <summary>
    /// 20 steps of 0.05 seconds make the first roll last 1 second; the 10 steps of the second take
    /// half that.
    /// </summary>
    private const int StepsToFull = 20;
    private const int StepsOfNewLevel = 10;

    private Rig _banner = null!;
    private Label _levelText = null!;
    private Node _restingBar = null!;
    private Node _rollingBar = null!;
    private int m_nShowPlayerLv;
    private int _deviceCount;
    private Sequence? _steps;

    public Node m_pTextClostTip => Find("TextClostTip");

    protected override SoundType ShowSound => SoundType.None;

    private static string BannerClip => LanguageMgr.Inst.CurLanguageType switch
    {
        LanguageType.Cn => "levelup_cn",
        LanguageType.Tc => "levelup_ct",
        _ => "levelup_en",
    };

    protected override void OnInitUI()
    {
        (_banner, _levelText) = (Find<Rig>("SpineLvUp"), Find<Label>("SpineLvUp/TextLv"));
        (_restingBar, _rollingBar) = (Find("ImgLvProBg/ImgPro1"), Find("ImgLvProBg/ImgPro2"));
    }

    protected override void OnShow(string paraStr)
    {
        m_nShowPlayerLv = PlayerMgr.Inst.m_nPlayerLv;
        // The player's level has already gone up by now, so the old number is one less.
        ShowLevel(m_nShowPlayerLv - 1);
        ShowBar(_restingBar, StartShare);

        var devices = DeviceConfigMgr.Inst.GetLvUnlockDeviceDataList(m_nShowPlayerLv);
        _deviceCount = Math.Min(devices.Count, LvUpLayout.MostDevices);
        // Runs over all the slots, not just those in use: ElementAtOrDefault yields null past the
        // list's end, which clears a picture left from an earlier showing.
        for (var i = 0; i < LvUpLayout.MostDevices; i++)
            DeviceItem(i).Ready(devices.ElementAtOrDefault(i));

        LvUpLayout.Arrange(m_pObjContent, _deviceCount);
        Find("UnlockDevices").Active = m_pTextClostTip.Active = false;
        _banner.Play($"{BannerClip}_idle", loop: true);
    }

    protected override void AfterFormShowAnim()
    {
        // Popularity is measured within the new level's span, which is where the second roll has
        // to stop.
        var share = LevelSpan.Of(m_nShowPlayerLv).ShareOf(PlayerMgr.Inst.m_nPlayerMoodNum);
        _steps = Tween.Sequence(Node).Wait(0.5f)
            .Append(Roll(StartShare, 1, StepsToFull))
            .Append(Absorb())
            .Join(Roll(0, share, StepsOfNewLevel).Call(() => ShowBar(_restingBar, share)))
            .Append(PopDevices())
            .Call(FinishShow);
    }

    protected override void OnShown() => m_pTextClostTip.Active = true;

    protected override void Release() => _steps?.Kill();

    private Sequence Roll(float from, float to, int steps)
    {
        var roll = Tween.Sequence();
        for (var step = 1; step <= steps; step++)
        {
            // The cast avoids integer division, which would give 0 until the last step. From 0.6
            // to 1 in 20 steps, the share goes 0.62, 0.64 and so on up to exactly 1. Being
            // declared inside the loop, it is a separate variable for each callback.
            var share = float.Lerp(from, to, (float)step / steps);
            roll.Wait(StepSeconds).Call(() => ShowBar(_rollingBar, share));
        }

        return roll;
    }

    /// <summary>
    /// The old number is hidden while the banner plays its clip, and the new one appears after 1.3
    /// seconds.
    /// </summary>
    private Sequence Absorb() => Tween.Sequence()
        .Call(() =>
        {
            _levelText.Node.Active = false;
            _banner.Play($"{BannerClip}_xishou");
            _banner.Queue($"{BannerClip}_idle", loop: true);
            SoundMgr.Inst.PlayEffectSound(SoundType.TownUpgrade);
        })
        .Wait(1.3f).Call(() => ShowLevel(m_nShowPlayerLv))
        .Wait(0.2f);

    private Sequence PopDevices()
    {
        // The title belongs to this node too, so with no devices the whole block stays hidden.
        var pops = Tween.Sequence().Call(() => Find("UnlockDevices").Active = _deviceCount > 0);
        // Pops start 0.05 seconds apart though each lasts 0.2, so they overlap; the closing wait
        // lets the last one finish.
        foreach (var item in Enumerable.Range(0, _deviceCount).Select(DeviceItem))
            pops.Call(item.Pop).Wait(StepSeconds);
        return pops.Wait(0.2f);
    }

    /// <summary>
    /// Slots count from 0 but node names from 1, so index 0 is DeviceItem1.
    /// </summary>
    private LvUpFormDeviceItem DeviceItem(int index) => Find<LvUpFormDeviceItem>($"UnlockDevices/DeviceItem{index + 1}");

    private void ShowLevel(int lv) => (_levelText.Text, _levelText.Node.Active) = ($"{lv}", true);

    private void ShowBar(Node bar, float share)
    {
        (_restingBar.Active, _rollingBar.Active) = (bar == _restingBar, bar == _rollingBar);
        LevelBar.Fill(bar, share);
    }
}
