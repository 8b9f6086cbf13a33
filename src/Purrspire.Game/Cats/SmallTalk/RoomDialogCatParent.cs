namespace Purrspire.Game.Cats;

/// <summary>The spots of one room at which a small-talk cat can stand, tagged from 1.</summary>
public sealed class RoomDialogCatParent : Component
{
    private const string Spot = "DialogCatPos";

    public int nPosCount => Node.Children.Count;

    public static Node Create(IEnumerable<Vec2> spots) => new Node(nameof(RoomDialogCatParent))
        .AddRange(spots.Select((spot, i) => new Node($"{Spot}{i + 1}").At(spot)))
        .With(new RoomDialogCatParent());

    /// <summary>A tag that no talk on show holds, in whichever room.</summary>
    public int GetFreeRandomDialogPosTag() =>
        Rand.Pick<int>([.. Enumerable.Range(1, nPosCount).Except(RoomDialogCatMgr.Inst.Slots.Select(slot => slot.PosTag))]);

    public void OnShowRoomDialogCall(int dialogId, int dialogPosTag)
    {
        if (Node.TryFind($"{Spot}{dialogPosTag}") is { } spot)
            RoomDialogCatMgr.Inst.FreeCat?.ShowDialog(dialogId, spot);
    }
}
