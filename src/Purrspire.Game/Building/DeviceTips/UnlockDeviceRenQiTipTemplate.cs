/*
 * Shows one purchase's gains as two rising lines. ShowTip opens the windows that follow, lifts the
 * touch block, fills the lines and activates the node. The clip's events then send the amounts
 * flying to the reward form and finally hide the node, which lets UnlockDeviceRenQiTip use it
 * again.
 */
namespace Purrspire.Game.Building;

/// <summary>The popularity and income that a bought device adds. It also opens the windows that follow a purchase.</summary>
public sealed class UnlockDeviceRenQiTipTemplate : Component
{
    /// <summary>
    /// World units from the icon's centre to the plate's left end; PlateEnd is the gap after the
    /// number.
    /// </summary>
    private const float PlateMargin = 0.48f;
    private const float PlateEnd = 0.1f;

    /// <summary>
    /// The amounts are kept because the flights start more than a second after ShowTip.
    /// </summary>
    private int m_nAddMoodNum;
    private int m_nAddIncomNum;

    private Node m_pObjMood => Node.Find("ObjMood");
    private Node m_pObjGold => Node.Find("ObjGold");

    public void ShowTip(int deviceId, bool isNewTypeRankDevice)
    {
        var device = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId)!;

        if (device.DevType == (int)DeviceType.TuoYuanYi)
            GameGuideMgr1.Inst.OnSportDeviceTuoYuanYiUnlockCall();

        // The change animation leaves touch blocked when it hands over to this tip, so the block
        // is lifted here, after the windows have opened.
        OpenFollowingWindows(deviceId, isNewTypeRankDevice);
        UIMgr.Inst.SetGameTouchState(true);

        (m_nAddMoodNum, m_nAddIncomNum) = (device.AddPop, device.ShowIncome);
        FillLine(m_pObjMood, "Mood", Caption.DeviceTipPopularity, m_nAddMoodNum);
        FillLine(m_pObjGold, "Gold", Caption.DeviceTipIncome, m_nAddIncomNum);
        Node.Active = true;
    }

    /// <summary>
    /// The start point is read when the event fires, so the flight leaves from where the line has
    /// risen to.
    /// </summary>
    public void DoShowMoodFly() => UIMapFormsMgr.Inst.pRewardPickForm
        .ShowGetMoodAnim(m_nAddMoodNum, Camera.Main.WorldToScreen(m_pObjMood.Position), RewardPickForm.ScreenPoint);

    public void DoShowInComeFly() => UIMapFormsMgr.Inst.pRewardPickForm
        .ShowGetIncomeAnim(m_nAddIncomNum, Camera.Main.WorldToScreen(m_pObjGold.Position), RewardPickForm.ScreenPoint);

    public void AfterTipAnimCall() => Node.Active = false;

    /// <summary>
    /// These names have to match the events in the GainsRise clip.
    /// </summary>
    protected override void Awake() => Node.Get<Animator>()
        .On(nameof(DoShowMoodFly), DoShowMoodFly)
        .On(nameof(DoShowInComeFly), DoShowInComeFly)
        .On(nameof(AfterTipAnimCall), AfterTipAnimCall);

    private static void OpenFollowingWindows(int deviceId, bool isNewTypeRankDevice)
    {
        var (forms, photos) = (UIMapFormsMgr.Inst, PhotoMgr.Inst);
        if (isNewTypeRankDevice)
            forms.ShowMapUIForm(UIMapFormsType.FirstDeviceUnlock, SaveText.Of(deviceId));
        if (photos.bShouldShowRoomLvUnlock)
        {
            // Room 4 at device level 2 gives "4_2". The text is built before the notice is
            // cleared.
            var level = $"{photos.nShowRoomLvUnlockRoomId}_{photos.nShowRoomLvUnlockDeviceLv}";
            forms.ShowMapUIForm(UIMapFormsType.RoomLvUnlock, level);
            photos.ClearNotice();
        }

        if (PlayerMgr.Inst.pShouldLvUpAfterNewTypeDeviceUnlock)
            PlayerMgr.Inst.ShowPlayerLvUpForms();
    }

    // The Chinese words are shorter, so the icon and the number move in.
    private static void FillLine(Node line, string kind, string words, int amount)
    {
        var isChinese = LanguageMgr.Inst.CurLanguageType is LanguageType.Cn or LanguageType.Tc;
        var (iconX, numberX) = isChinese ? (-1, 1.1f) : (-1.3f, 1.4f);
        line.Find($"Sprite{kind}Tag").At(iconX, 0);
        line.Find<Label>($"Sprite{kind}Char").Text = words;
        var number = line.Find($"Text{kind}Num").At(numberX, 0).Get<Label>();
        // The text has to be set before its size is measured below.
        number.Text = $"+{amount}";

        // The plate reaches from the icon to the end of the number, and the whole is centred over the device.
        var (left, right) = (iconX - PlateMargin, numberX + number.TextSize.X / Canvas.PixelsPerUnit + PlateEnd);
        // With the icon at -1.3, the number at 1.4 and a text 1 unit wide, the plate runs from
        // -1.78 to 2.5. It is 4.28 wide with its middle at 0.36, so the line moves to -0.36.
        var (plate, middle) = (line.Find("SpritePlate"), (left + right) / 2);
        plate.At(middle, 0).Sized((right - left) * Canvas.PixelsPerUnit, plate.Size.Y);
        // Only x changes, because the clip moves the line's y.
        line.At(-middle, line.LocalPosition.Y);
    }
}
