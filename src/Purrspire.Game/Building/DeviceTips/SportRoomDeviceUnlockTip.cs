/*
 * Chooses what hangs over a position from the opening guide, the device in use, and the player's
 * level and gold. RefreshDeviceTouchShow stores the device and refreshes; RefreshTipShow repeats
 * the choice when something else has changed. Tips are taken from the pool when first needed, and
 * Clear gives them back.
 */
namespace Purrspire.Game.Building;

/// <summary>What hangs over an empty position: the price of its first device, or the level that is one step away.</summary>
public sealed class SportRoomDeviceUnlockTip(int roomId, int listPosTag) : Component
{
    private const int FirstRank = 1;

    /// <summary>
    /// Above 0 the position is taken, and no tip is shown.
    /// </summary>
    private int m_nCurUseDeviceId;
    private SportRoomDeviceLvTip? m_pSportRoomDeviceLvTip;
    private SportRoomDeviceGoldTip? m_pSportRoomDeviceGoldTip;
    private SportRoomDeviceBuildTip? m_pSportRoomDeviceBuildTip;

    private DeviceConfigData? m_pFirstDeviceConfigData =>
        DeviceConfigMgr.Inst.GetDeviceConfigDataByRoomIdAndPosTagAndDeviceRank(roomId, listPosTag, FirstRank);

    public void RefreshDeviceTouchShow(int useDeviceId)
    {
        m_nCurUseDeviceId = useDeviceId;
        RefreshTipShow();
    }

    public void RefreshTipShow()
    {
        var player = PlayerMgr.Inst;

        // With a PreLv of 5, a player at level 3 sees nothing, level 4 sees "Lv.5" and level 5
        // sees the price.
        if (!GameGuideMgr1.Inst.HasEnded(GuideGroup.Opening) || m_nCurUseDeviceId > 0
            || m_pFirstDeviceConfigData is not { } first || player.m_nPlayerLv < first.PreLv - 1)
        {
            Clear();
            return;
        }

        // Gold equal to the cost is enough for the build tip.
        if (player.m_nPlayerLv < first.PreLv)
            ShowLevel(first);
        else if (player.GetPlayerGoldNum() < first.Cost)
            ShowCost(ref m_pSportRoomDeviceGoldTip, PoolKeys.SportRoomDeviceGoldTip, first, other: m_pSportRoomDeviceBuildTip);
        else
            ShowCost(ref m_pSportRoomDeviceBuildTip, PoolKeys.SportRoomDeviceBuildTip, first, other: m_pSportRoomDeviceGoldTip);
        Node.Active = true;
    }

    private void ShowLevel(DeviceConfigData first)
    {
        m_pSportRoomDeviceLvTip ??=
            PoolMgr.Inst.GetObject<SportRoomDeviceLvTip>(PoolKeys.SportRoomDeviceLvTip, Node.Find("LvTipPosTrans"));
        m_pSportRoomDeviceLvTip.InitTip(first.PreLv);
    }

    private void ShowCost<T>(ref T? tip, string key, DeviceConfigData first, DeviceCostTip? other) where T : DeviceCostTip
    {
        // The level tip goes back to the pool, but the other cost tip is only hidden, as gold can
        // cross the price many times.
        Return(ref m_pSportRoomDeviceLvTip, PoolKeys.SportRoomDeviceLvTip);
        other?.HideTip();
        if (tip is null)
        {
            // The tip is filled only when it is taken: room and position are fixed, so its first
            // device stays the same between refreshes.
            tip = PoolMgr.Inst.GetObject<T>(key, Node.Find("GoldTipPosTrans"));
            tip.InitTip(first.Id, AllGameStaticRes.Inst.GetDeviceTagSpriteByName(first.Icon), first.Cost);
        }

        tip.ShowTip();
    }

    private void Clear()
    {
        Return(ref m_pSportRoomDeviceLvTip, PoolKeys.SportRoomDeviceLvTip);
        Return(ref m_pSportRoomDeviceGoldTip, PoolKeys.SportRoomDeviceGoldTip);
        Return(ref m_pSportRoomDeviceBuildTip, PoolKeys.SportRoomDeviceBuildTip);
        Node.Active = false;
    }

    /// <summary>
    /// The field is passed by reference and emptied, so a second return does nothing and the next
    /// show takes a tip from the pool again.
    /// </summary>
    private static void Return<T>(ref T? tip, string key) where T : Component
    {
        if (tip is not null)
            PoolMgr.Inst.PoolObject(tip.Node, key);
        tip = null;
    }
}
