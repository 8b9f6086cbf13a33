namespace Purrspire.Game.Tutorial;

// Two groups that only explain: new kinds of machine, and the three ways to earn without playing.
public sealed partial class GameGuideMgr1
{
    private const float RowHole = 350;

    private void ShowGameGuide_4001() => Say(4001, ShowGameGuide_4002);

    private void ShowGameGuide_4002() => Say(4002, ShowGameGuide_4003);

    private void ShowGameGuide_4003() => Say(4003, ShowGameGuide_4004);

    private void ShowGameGuide_4004() => Say(4004, ShowGameGuide_4005);

    private void ShowGameGuide_4005() => Say(4005, EndGroup);

    private void ShowGameGuide_5001() => Say(5001, ShowGameGuide_5002);

    private void ShowGameGuide_5002()
    {
        // After a restart, the build window that the upgrade was made in has closed: it opens again first.
        if (BuildWindow is { } window)
        {
            Explain(5002, window.m_pStockPotItem, tipDrop: 550, ShowGameGuide_5003);
            return;
        }

        Open(5002, UIMapFormsType.MainMapBuild, "0");
        EndGroupUnless(IsOpen(UIMapFormsType.MainMapBuild));
    }

    private void ShowGameGuide_5003() => Explain(5003, BuildWindow?.m_pOffLineItem, tipDrop: 500, ShowGameGuide_5004);

    private void ShowGameGuide_5004() => Explain(5004, BuildWindow?.m_pAutoCustomerItem, tipDrop: 550, ShowGameGuide_5005);

    private void ShowGameGuide_5005() => Say(5005, ShowGameGuide_5006);

    private void ShowGameGuide_5006() => Say(5006, EndGroup);

    /// <summary>The spotlight on one of the build window's functions, until a tap anywhere.</summary>
    private void Explain(int id, FunctionRow? row, float tipDrop, Action next)
    {
        if (row is null)
        {
            EndGroup();
            return;
        }

        Wait(id);
        ShowTip(row.Card.Position.Y - tipDrop);
        Overlay.ShowGuideTouchBtn(m_pScreenCenterPos, (2000, 2500), Done(next));
        Overlay.ShowHoleGuide(row.Card.Position, RowHole);
    }
}
