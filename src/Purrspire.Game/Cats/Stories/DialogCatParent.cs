/*
 * Places the visiting story cat on the main map, standing at its spot after a restart or walking
 * in when the manager calls it. The visitor's id is read from DialogCatMgr at each use, so no copy
 * here can go stale. InitObj has to run first, because it registers this object with the manager.
 */
namespace Purrspire.Game.Cats;

/// <summary>The stretch of pavement along which a story cat walks in.</summary>
public sealed class DialogCatParent : Component
{
    public DialogCatItem m_pDialogCatItem => Node.Find<DialogCatItem>(nameof(DialogCatItem));

    private static int VisitorId => DialogCatMgr.Inst.m_nCurCatId;
    private Vec2 StartPos => Node.Find("StartPos").LocalPosition;
    private Vec2 EndPos => Node.Find("EndPos").LocalPosition;

    public static Node Create() => new Node(
            nameof(DialogCatParent),
            new Node("StartPos").At(MainMapPlan.StoryStart),
            new Node("EndPos").At(MainMapPlan.StorySpot),
            TalkingCatLayout.Build(nameof(DialogCatItem)).With(new DialogCatItem()))
        .With(new DialogCatParent());

    public DialogCatParent InitObj()
    {
        m_pDialogCatItem.InitObj();
        return DialogCatMgr.Inst.pDialogCatParent = this;
    }

    public void RefreshOnGameStart()
    {
        if (VisitorId > 0)
            m_pDialogCatItem.InitCatId(VisitorId).StandAt(EndPos);
    }

    public void StartDialogCatShow()
    {
        if (VisitorId > 0)
            m_pDialogCatItem.InitCatId(VisitorId).WalkIn(StartPos, EndPos);
    }

    /// <summary>
    /// The manager calls this before it clears the visitor. In the other order the id would be 0
    /// and the cat would stay on the map.
    /// </summary>
    public void OnDialogCatPlotOverCall()
    {
        if (VisitorId <= 0)
            return;

        m_pDialogCatItem.Hide();
        MainMapCustomerCatMgr.Inst.OnDialogCatPlotOverCall(VisitorId, m_pDialogCatItem.Node.Position);
    }
}
