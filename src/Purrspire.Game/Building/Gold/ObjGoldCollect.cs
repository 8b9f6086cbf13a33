/*
 * Keeps the gold of one device position in several piles, each with its own saved amount. InitObj
 * must run first: it finds the piles, loads their amounts and registers the collector for offline
 * gold. Machines then pay in through AddGold, and a tap on a pile or on the shared box empties all
 * piles into the player's wallet. Amounts change and are saved at once, while a pile's look may
 * lag behind until its coin lands.
 */
namespace Purrspire.Game.Building;

/// <summary>The piles beside a machine, into which its cats drop their gold. A tap takes all of it.</summary>
public sealed class ObjGoldCollect(int roomId, int collecTag) : Touch2DItem
{
    private const int OfflineChunk = 50;

    // With more piles than this they cover the place themselves.
    private const int MostPilesWithOwnBox = 3;

    private readonly List<ObjGoldCollectActItem> m_pActSpriteArr = [];
    private ObjGoldCollectItem[] m_pSpriteGolds = [];
    /// <summary>
    /// Runs parallel to m_pSpriteGolds: the same index means the same pile.
    /// </summary>
    private long[] m_pGoldNumArr = [];
    private Action? f_OnAllGoldNumChangCallFunc;
    private bool m_bIsInitObj;

    public int m_nRoomId { get; } = roomId;
    public int m_nCollecTag { get; } = collecTag;
    /// <summary>
    /// Includes gold whose coin is still in the air.
    /// </summary>
    public long m_nAllGoldNum => m_pGoldNumArr.Sum();

    /// <summary>Whether a device stands at the position.</summary>
    public bool m_bIsGoldCollectUsed { get; private set; }

    public Node m_pGuideTrans => Node.Find("GuideTrans");

    private Collider m_pTouchBox2D => Node.Get<Collider>();

    public void InitObj(Action? onAllGoldNumChange)
    {
        // Stands before the guard, so a repeated call still replaces the listener without loading
        // the piles again.
        f_OnAllGoldNumChangCallFunc = onAllGoldNumChange;
        if (m_bIsInitObj)
            return;

        m_bIsInitObj = true;
        m_pSpriteGolds = [.. Node.GetAll<ObjGoldCollectItem>()];
        m_pGoldNumArr = [.. m_pSpriteGolds.Select((_, pile) => LoadPile(pile))];
        for (var pile = 0; pile < m_pSpriteGolds.Length; pile++)
        {
            m_pSpriteGolds[pile].f_OnSpriteClickCallFunc = OnSpriteClickCallFunc;
            RefreshPile(pile);
        }

        OfflineBenefitsMgr.Inst.AddSportRoomGoldCollect(this);
    }

    /// <summary>Adds to the emptiest pile and saves at once. From a drop point a coin flies, and calls back on landing.</summary>
    public void AddGold(long amount, Node? dropPoint = null, Action? afterDrop = null)
    {
        // On a tie the first pile wins: with 30, 10 and 10 the gold goes to the second. Min throws
        // on an empty array, hence the need for InitObj.
        var pile = Array.IndexOf(m_pGoldNumArr, m_pGoldNumArr.Min());
        SetPile(pile, Counts.Add(m_pGoldNumArr[pile], amount));
        if (dropPoint is null)
        {
            RefreshPile(pile);
        }
        else
        {
            var coin = FreeCoin();
            coin.Node.Position = dropPoint.Position;
            // The look is refreshed only on landing. If a tap has emptied the piles meanwhile, the
            // refresh finds 0 and keeps the pile hidden, yet afterDrop still runs, which a machine
            // needs to let its cat off.
            coin.ShowGoldDropAct(m_pSpriteGolds[pile].Node.Position, () =>
            {
                RefreshPile(pile);
                afterDrop?.Invoke();
            });
        }

        OnAllGoldNumChangeCall();
    }

    public void AddOfflineGold(long gold)
    {
        var piles = m_pSpriteGolds.Length;
        // Small sums go in chunks of 50, large ones in equal shares. With 3 piles, 149 gives 2 < 3
        // and is added as 50, 50 and 49; 150 gives 3 and puts 50 on each pile. Each chunk picks
        // the emptiest pile anew, so uneven piles may get several.
        if (gold / OfflineChunk < piles)
        {
            for (var left = gold; left > 0; left -= OfflineChunk)
                AddGold(Math.Min(left, OfflineChunk));
            return;
        }

        for (var i = 0; i < piles; i++)
            AddGold(gold / piles);
    }

    /// <summary>Moves all the gold into the wallet.</summary>
    public void OnSpriteClickCallFunc()
    {
        var total = m_nAllGoldNum;
        if (total <= 0)
            return;

        PlayerMgr.Inst.AddPlayerGold(total, shouldRefresh: false);
        // Counted before the loop sets the piles to 0, since the pick-up animation needs the
        // number of filled ones.
        var heaps = m_pGoldNumArr.Count(gold => gold > 0);
        for (var pile = 0; pile < m_pSpriteGolds.Length; pile++)
        {
            SetPile(pile, 0);
            RefreshPile(pile);
        }

        SportRoomMapMgr.Inst.pUnlockDeviceRenQiTip?.ShowGoldCollectTip(Node.Position, total);
        var start = Camera.Main.WorldToScreen(Node.Position);
        UIMapFormsMgr.Inst.pRewardPickForm.ShowGetGoldAnim(total, start, RewardPickForm.ScreenPoint, heaps);
        OnAllGoldNumChangeCall();
        SoundMgr.Inst.PlayEffectSound(SoundType.OnceGoldClaim);
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (isTouchSelItem)
            OnSpriteClickCallFunc();
    }

    public void OnAllGoldNumChangeCall() => f_OnAllGoldNumChangCallFunc?.Invoke();

    public void SetGoldCollectIsUsed() => m_bIsGoldCollectUsed = true;

    public Vec2 GetGuideShowPos() => m_pGuideTrans.Position;

    public void ShowGoToHandTip() =>
        GoToTipMgr.Inst.pObjMapGoToHandShow?.ShowHandTouchTip(Node, Vec2.Zero, GoToTipMgr.m_nTipLastTime);

    // A damaged, negative pile would be the emptiest for good and swallow every coin.
    private long LoadPile(int pile) => SaveDataMgr.Inst.GetAmountSaveData(SaveKey(pile));

    private void SetPile(int pile, long gold)
    {
        m_pGoldNumArr[pile] = gold;
        SaveDataMgr.Inst.SetLongSaveData(SaveKey(pile), gold);
    }

    // The touch area follows the piles that show, so it is counted again whenever one appears or goes.
    private void RefreshPile(int pile)
    {
        if (m_pGoldNumArr[pile] > 0)
            m_pSpriteGolds[pile].ShowItem();
        else
            m_pSpriteGolds[pile].HideItem();
        // Has to follow the show or hide above, as it counts the piles by their present state.
        // With none showing the box is off too, so an empty place takes no tap.
        m_pTouchBox2D.Enabled = m_pSpriteGolds.Count(item => item.m_bIsShow) is > 0 and <= MostPilesWithOwnBox;
    }

    private ObjGoldCollectActItem FreeCoin()
    {
        // Reuses a coin that has finished its flight, so the list grows only when all its coins
        // are in use at once.
        if (m_pActSpriteArr.Find(coin => !coin.m_bIsUsed) is { } idle)
            return idle;

        var node = GoldLayouts.Coin();
        Node.Add(node);
        m_pActSpriteArr.Add(node.Get<ObjGoldCollectActItem>());
        return m_pActSpriteArr[^1];
    }

    /// <summary>
    /// The underscores keep positions apart: room 1 with tag 12 ends in 1_12_1, room 11 with tag 2
    /// in 11_2_1. A changed format would lose touch with gold already saved.
    /// </summary>
    private string SaveKey(int pile) => $"{SaveDataDefine.DS_RoomGoldCollectGoldNum}{m_nRoomId}_{m_nCollecTag}_{pile + 1}";
}
