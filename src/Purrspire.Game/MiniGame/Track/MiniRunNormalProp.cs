/*
 * Shows a pick-up and reports it to MiniRunMapMgr in two steps. OnTouched starts the vanishing
 * clip and tells the run at once, whichever cat it was; when the clip ends, its event calls
 * AfterBeTriggerAnimCall, which reports again only for the player's cat. Two flags set at the
 * touch carry the outcome to that later call. In the last section a touch also reports the column
 * reached.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>Anything that a cat picks up. In the last section it also marks how far a cat has come.</summary>
public sealed class MiniRunNormalProp : MiniRunBaseProp
{
    /// <summary>
    /// Set for a buff picked up when the stars are already at MaxStars.
    /// </summary>
    private bool m_bShouldShowBuffGoldAnim;
    private bool m_bIsTriggerMainRole;

    private static MiniRunMapMgr Run => MiniRunMapMgr.Inst;
    private Image m_pSpriteProp => field ??= Node.Find<Image>(PropLayouts.Sprite);
    private Animator m_pAnimator => field ??= Node.Get<Animator>().On(PropLayouts.HideClip, AfterBeTriggerAnimCall);

    public void AfterBeTriggerAnimCall()
    {
        var isUsedUp = GetItemPropType() is MiniRunPropType.GoldPackage or MiniRunPropType.Buff or MiniRunPropType.Debuff;
        // Gold packages, debuffs and ordinary buffs end here with no second report. A buff taken
        // at full stars goes on, as do coins, items, boxes and chests.
        if (isUsedUp && !m_bShouldShowBuffGoldAnim)
            return;

        m_pAnimator.Stop();
        Node.Active = false;
        if (m_bIsTriggerMainRole)
            Run.OnCollisionItemOverCall(m_pSpriteProp.Picture, m_bShouldShowBuffGoldAnim, m_pSpriteProp.Node.Position);
    }

    protected override void Show()
    {
        (m_bShouldShowBuffGoldAnim, m_bIsTriggerMainRole) = (false, false);
        var type = GetItemPropType();
        m_pSpriteProp.Picture = type switch
        {
            MiniRunPropType.Item => Reward.Item(GetItemPropId(), 1).Icon,
            MiniRunPropType.MergeBox => Reward.Box(GetItemPropId()).Icon,
            _ => Run.GetSpriteByName(PropLayouts.PictureName(type) ?? ""),
        };
        PropLayouts.Dress(Node, type);
        // A coin keeps still, so any clip left from the last run is stopped; the rest bob and
        // sway.
        if (type == MiniRunPropType.Gold)
            m_pAnimator.Stop();
        else
            m_pAnimator.Play(PropLayouts.IdleClip);
    }

    protected override void OnTouched()
    {
        var type = GetItemPropType();
        m_pAnimator.Play(PropLayouts.HideClip);
        // The stars are read before the run hears of the pick-up, so this goes by the count at the
        // moment of touch.
        m_bShouldShowBuffGoldAnim = type == MiniRunPropType.Buff && Run.pMiniRunRoleStarNum == MiniRunMapMgr.MaxStars;
        Run.OnCollisionItemCall(type, GetItemPropId(), GetItemPropNum());
        // The cat is told by lane and not by collider: a touch counts as the player's when the
        // prop lies in the lane the player's cat is in.
        m_bIsTriggerMainRole = GetLineTag() == Run.pMiniRunRoleLineTag;
        if (m_bIsTriggerMainRole)
            SoundMgr.Inst.PlayEffectSound(SoundOf(type));
        if (GetSectionTag() == MiniRunPropsParent.LastSection)
            ReportColumn(GetSectionIndexTag());
    }

    /// <summary>
    /// The open range takes in the three chests and SettlementBox, so a new kind numbered above 7
    /// would get the chest's sound too.
    /// </summary>
    private static SoundType SoundOf(MiniRunPropType type) => type switch
    {
        MiniRunPropType.Gold => SoundType.GoldShiqu,
        MiniRunPropType.Buff => SoundType.JiemiRight,
        MiniRunPropType.Debuff => SoundType.BoxDrop,
        >= MiniRunPropType.RewardBox1 => SoundType.BaoXiangDaKai,
        _ => SoundType.DaojuHuodeRuo,
    };

    private void ReportColumn(int column)
    {
        if (!m_bIsTriggerMainRole)
        {
            // Another cat is reported only at the columns listed as stops, along with its lane.
            if (MiniRunMapMgr.pMiniRunOrtherRoleStopTagArr.Contains(column))
                Run.OnCollisionOtherRoleStopCall(column, GetLineTag());
            return;
        }

        // The two checks are separate, so a column that matches both tags makes both calls, the
        // result first.
        if (column == Run.pMiniGameRunStep2ResultTag)
            Run.OnCollisonResultStopCall();
        if (column == Run.pMiniGameRunStep2BackMovingStopTag)
            Run.OnCollisionBackMovingStopCall();
    }
}
