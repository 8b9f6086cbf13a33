/*
 * Builds the node tree of the mini-game set and hands its windows to UIMiniGameFormsMgr. Create
 * lays out the run's HUD and a layer for each window level; InitUI then readies the HUD, hides the
 * windows and registers them by type. InitUI must run before the manager can show anything, since
 * the manager finds windows by what was registered here.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The root of the mini-game set: prepares the run's HUD and registers the windows.</summary>
public sealed class UIMiniGameForms : Component
{
    private bool m_bIsInitUI;

    public static Node Create() => Kit.Layer(nameof(UIMiniGameForms),
        RunHudLayout.Build(),
        Kit.Layer("FirstLvForms",
            MiniGameStartLayout.Start().With(new MiniGameStartForm()),
            MiniGameResultLayout.Rewards().With(new MiniGameRewardForm()),
            MiniGameResultLayout.Rank().With(new MiniGameRankForm()),
            MiniGameResultLayout.Chips().With(new MiniCatChipChangeForm())),
        Kit.Layer("SecondLvForms", MiniGameStartLayout.Voucher().With(new MiniVoucherAddForm())),
        Kit.Layer("ThirdLvForms", MiniGameStartLayout.Tip().With(new MiniGameTipForm()))).With(new UIMiniGameForms());

    public UIMiniGameForms InitUI()
    {
        if (m_bIsInitUI)
            return this;

        m_bIsInitUI = true;
        var forms = UIMiniGameFormsMgr.Inst;
        forms.pMiniGameRunBaseForm = Node.Find<MiniGameRunBaseForm>(nameof(MiniGameRunBaseForm)).InitUI();
        foreach (var form in Node.GetAll<UIMiniGameBaseItem>().ToList())
        {
            // A window starts hidden and waits for its turn in its level's queue.
            form.InitUI().GetMiniGameFormObj().Active = false;
            forms.AddMiniGameForm(form.GetMiniGameFormType(), form);
        }

        return this;
    }
}
