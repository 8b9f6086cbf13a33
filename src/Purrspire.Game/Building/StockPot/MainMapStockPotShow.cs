/*
 * Shows the stock pot's contents on the map and turns a tap into a payout. InitObj has to run
 * first, as it finds the nodes that RefreshGoldNumShow writes to. Once RefreshShowOnGameStart has
 * registered the object with StockPotMgr, the manager calls RefreshGoldNumShow after its own
 * changes, so no polling is needed.
 */
namespace Purrspire.Game.Building;

/// <summary>The stock pot on the forecourt, with the amount that it holds.</summary>
public sealed class MainMapStockPotShow() : MainMapBuild(GameStaticDataMgr.pStockPotBuildId, MainMapBuildType.StockPotBuild)
{
    private static readonly Color FullColor = new(0.85f, 0.48f, 0.48f, 1);

    private Node m_pSpriteStockPotGoldBg = null!;
    private Label m_pTextStockPotGoldNum = null!;
    private Node m_pObjMapRedDot = null!;

    private static StockPotMgr Pot => StockPotMgr.Inst;

    public MainMapStockPotShow InitObj()
    {
        m_pSpriteStockPotGoldBg = Node.Find("SpriteStockPotGoldBg");
        m_pTextStockPotGoldNum = m_pSpriteStockPotGoldBg.Find<Label>("TextStockPotGoldNum");
        m_pObjMapRedDot = m_pSpriteStockPotGoldBg.Find("ObjMapRedDot");
        return this;
    }

    public override void RefreshShowOnGameStart()
    {
        base.RefreshShowOnGameStart();
        RefreshGoldNumShow();
        Pot.pMainMapStockPotShow = this;
    }

    public override void ShowBuildUnlockAnim()
    {
        m_bShouldShowUnlockAnimOnMapShow = true;
        Node.Active = true;
        RefreshGoldNumShow();
        base.ShowBuildUnlockAnim();
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        if (!isTouchSelItem || Pot.m_nCurGoldNum <= 0)
            return;

        // From half a minute's income upwards the reward window opens; less is paid out at once.
        // With an income of 1000, 500 opens the window and 499 flies straight to the wallet.
        if (Pot.m_nCurGoldNum >= PlayerMgr.Inst.m_nPlayerIncomeNum / 2)
        {
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.StockPotReward);
            return;
        }

        var start = Camera.Main.WorldToScreen(m_pSpriteBuild.Position);
        UIMapFormsMgr.Inst.pRewardPickForm.ShowGetGoldAnim(Pot.Collect(), start, RewardPickForm.ScreenPoint);
    }

    public void RefreshGoldNumShow()
    {
        var gold = Pot.m_nCurGoldNum;
        m_pSpriteStockPotGoldBg.Active = gold > 0;
        // A pot with a cap of 0 counts as full while empty, hence the extra test for gold.
        m_pObjMapRedDot.Active = gold > 0 && Pot.IsFull;
        m_pTextStockPotGoldNum.Text = $"{gold}";
        m_pTextStockPotGoldNum.Color = Pot.IsFull ? FullColor : Color.White;

        // With a cap of 100: 0 gives picture 0, 1 to 49 picture 1, 50 to 99 picture 2, and 100
        // picture 3.
        var heap = gold <= 0 ? 0 : Pot.IsFull ? 3 : gold * 2 >= Pot.m_nMaxGoldNum ? 2 : 1;
        m_pSpriteBuild.Get<Sprite>().Picture = Art.Picture($"stockpot_{heap}");
    }
}
