/*
 * Shows one small talk's cat at a spot in a room. ShowDialog takes the talk and dresses the
 * figure, a tap opens the conversation, and OnDialogPlayOverCall pays and frees the cat.
 * RoomDialogCatMgr finds its cats by m_nShowDialogId, so the held talk decides whether this one is
 * free.
 */
namespace Purrspire.Game.Cats;

/// <summary>A cat that stands in a room until its small talk has been heard, then pays its bonus and goes off to train.</summary>
public sealed class RoomDialogCat : Touch2DItem
{
    private RoomDialogCatData? m_pRoomDialogCatData;

    /// <summary>0 while the cat is free.</summary>
    public int m_nShowDialogId => m_pRoomDialogCatData?.Id ?? 0;

    public static Node Create(int catIndexTag) =>
        TalkingCatLayout.Build($"{nameof(RoomDialogCat)}{catIndexTag}").With(new RoomDialogCat());

    public void ShowDialog(int dialogId, Node spot)
    {
        m_pRoomDialogCatData = RoomDialogCatConfigMgr.Inst.GetRoomDialogCatDataById(dialogId);
        if (CatLooks.FirstRow(m_pRoomDialogCatData?.ShowCatId ?? 0) is not { } cat)
            return;

        Node.SetParent(spot);
        Node.At(Vec2.Zero).Active = true;
        var figure = Node.Find<Rig>(TalkingCatLayout.Figure);
        figure.Data = cat.Skeleton;
        figure.Play(cat.StandAnim, loop: true);
    }

    public override void OnTouchEnd(Vec2 worldPos, bool isTouchSelItem)
    {
        // The talk is kept while the form is open, so a conversation broken off can be opened
        // again with another tap.
        if (isTouchSelItem && m_pRoomDialogCatData is { } talk)
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.DialogPlot, $"{Plot.SmallTalk}_{talk.DialogGroupId}");
    }

    public void OnDialogPlayOverCall()
    {
        // Without a talk there is nothing to pay, which also makes a second call harmless.
        if (m_pRoomDialogCatData is not { } talk)
            return;

        if (talk.RewardItemNum > 0)
        {
            Reward.Item(talk.RewardItemId, talk.RewardItemNum).AddToWallet();
            UIMapFormsMgr.Inst.ShowGetRewardForm([(int)ShopRewardKind.Item], [talk.RewardItemId], [talk.RewardItemNum]);
        }

        // The cat becomes free before the main map is told; the local talk still supplies the cat
        // and room ids.
        m_pRoomDialogCatData = null;
        Node.Active = false;
        MainMapCustomerCatMgr.Inst.OnRoomDialogCatPlotOverCall(talk.ShowCatId, talk.RoomId, Node.Position);
    }
}
