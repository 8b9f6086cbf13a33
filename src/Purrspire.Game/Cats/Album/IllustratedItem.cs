/*
 * Shows one cat from its config row and the player's collection. InitItem must come first, because
 * the refresh, the red dot and the tap all work from the cat id it stores. RefreshItemShow can
 * then run again whenever the cat's state changes, and a tap opens the cat's info form.
 */
namespace Purrspire.Game.Cats;

/// <summary>One cat's card in the album.</summary>
public sealed class IllustratedItem : Component
{
    private int m_nShowIndex;

    public int m_nShowCatId { get; private set; }

    /// <summary>Runs before a tap's own action.</summary>
    public Action? f_GoToTipItemClickCallFunc { get; set; }

    public Node m_pBtnItem => Node.Find("BtnItem");

    private Node Dot => Node.Find("ObjRedDotTip");

    public void InitItem(int index, int catId)
    {
        (m_nShowIndex, m_nShowCatId) = (index, catId);
        // The tap and the star picture don't depend on whether the cat has joined, so they are set
        // here and not in the refresh.
        m_pBtnItem.Get<Button>().OnClick(OnBtnItemClick);
        Node.Find<Image>("CatStars").Picture = CatIllustratedMgr.Inst.GetStarBgSpriteByTag(index);
        RefreshItemShow();
    }

    /// <summary>
    /// A cat that has not joined gets a grey card and portrait and its unlock hint, with name and
    /// stars hidden. The id must have a config row.
    /// </summary>
    public void RefreshItemShow()
    {
        var cat = CatConfigMgr.Inst.GetCatConfigDataByCatId(m_nShowCatId)!;
        var collection = CustomerCatMgr.Inst;
        var hasJoined = collection.IsCatUnlock(cat.Id);

        Node.Find("ImgCard").SetPastel(hasJoined ? CatIllustratedMgr.CardColor(m_nShowIndex) : Pastel.Grey);
        var icon = Node.Find<Image>("ImgIcon");
        (icon.Picture, icon.Grey) = (cat.Portrait, !hasJoined);
        Node.Find("ImgTagLock").Active = !hasJoined;
        Node.Find<Label>("ImgTagLock/TextUnlock").Text = cat.UnlockHint;
        Node.Find<Label>("TextName").Text = cat.Name;
        Node.Find("TextName").Active = Node.Find("CatStars").Active = hasJoined;
        Node.Find<CatInfoStars>("CatStars").RefreshShow(cat.Id, cat.StarLevel);
        Dot.Active = collection.HasRewardToClaim(cat.Id) || collection.GetCatCanLvUpState(cat.Id);
    }

    /// <summary>The dot's own flag, which holds while its page is hidden. It lights if the cat can star up by now.</summary>
    public bool IsHaveRedDot() => Dot.Active |= CustomerCatMgr.Inst.GetCatCanLvUpState(m_nShowCatId);

    public Vec2 GetGuideShowPos() => m_pBtnItem.Position;

    public Vec2 GetBtnSize() => m_pBtnItem.ScaledSize();

    public void OnBtnItemClick()
    {
        // The callback is optional, and it runs before the form opens.
        f_GoToTipItemClickCallFunc?.Invoke();
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatInfo, $"{m_nShowCatId}");
    }
}
