/*
 * Carries one icon from its claim to its landing: InitWithSpriteAndPos marks it used and places
 * it, then PlayRewardFlyAnim shows it and queues the wait, a sound, the straight flight and the
 * landing. The claim has to come first, since it alone sets the flag by which RewardPickForm
 * passes over busy icons. Landing, or the hiding of the map forms, frees the icon.
 */
namespace Purrspire.Game.Economy;

/// <summary>One flying icon.</summary>
public sealed class RewardPickItemTemplate : Component
{
    private const float Scale = 0.7f;

    private Sequence? m_pMoveSeq;

    public bool m_bIsUsed { get; private set; }

    public static Node Create() => Kit.Icon(PoolKeys.ImgRewardPickTemplate, null, 128).With(new RewardPickItemTemplate());

    public void InitWithSpriteAndPos(Picture? pSprite, Vec2 pos)
    {
        m_bIsUsed = true;
        Node.At(pos).Scaled(Scale).Get<Image>().Picture = pSprite;
    }

    public void PlayRewardFlyAnim(float delayTime, float flyTime, Vec2 aidPos, FlightKind type, bool isFirstFlyItem)
    {
        Node.Active = true;
        ClearMoveSeq();
        m_pMoveSeq = Tween.Sequence(Node)
            .Wait(delayTime)
            .Call(() => SoundMgr.Inst.PlayEffectSound(SoundType.ClickTuodong))
            .Append(Node.LocalMoveTo(aidPos, flyTime).Linear())
            .Call(() => Land(type, isFirstFlyItem));
    }

    /// <summary>
    /// Frees the icon without landing it, so a flight cut short neither bumps the HUD nor plays a
    /// landing sound.
    /// </summary>
    public void OnMapFormsHideCall() => Free();

    private void ClearMoveSeq()
    {
        m_pMoveSeq?.Kill();
        m_pMoveSeq = null;
    }

    private void Free()
    {
        ClearMoveSeq();
        Node.Active = m_bIsUsed = false;
    }

    private void Land(FlightKind kind, bool isFirst)
    {
        Free();
        var hud = UIMapFormsMgr.Inst.pMainMenuForm2;
        hud.Bump(kind);
        // Gold and gems sound for each icon, but popularity and income start the HUD's change once
        // a flight: of three popularity icons, only the first does.
        switch (kind)
        {
            case FlightKind.Gold: SoundMgr.Inst.PlayEffectSound(SoundType.GoldShiqu); break;
            case FlightKind.Gems: SoundMgr.Inst.PlayEffectSound(SoundType.OnceGoldClaim); break;
            case FlightKind.Popularity when isFirst: hud.OnShowMoodStartChangeCall(); break;
            case FlightKind.Income when isFirst: hud.OnShowIncomeStartChangeCall(); break;
        }
    }
}
