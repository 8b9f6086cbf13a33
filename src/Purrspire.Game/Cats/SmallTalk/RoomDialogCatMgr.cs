/*
 * Picks, places and retires small talks. InitData restores the slots and the talks not yet picked,
 * and AfterSportRoomInitCall puts saved talks back in their rooms. A finished task goes through
 * OnMainTaskSubmitCall, which checks the limits, picks at random and saves the choice.
 * OnDialogPlayOverCall then frees the slot and lets the cat pay out.
 */
namespace Purrspire.Game.Cats;

/// <summary>One-time small talks in the rooms: a finished task may bring one, as stock, cool-down and two slots allow.</summary>
public sealed partial class RoomDialogCatMgr : Singleton<RoomDialogCatMgr>
{
    /// <summary>
    /// Talks never picked so far; one leaves the list when it is picked, not when it is heard.
    /// </summary>
    private readonly List<RoomDialogCatData> m_pAllNotShowDialogIdArr = [];
    private TalkSlot[] _slots = [];

    public IReadOnlyList<TalkSlot> Slots => _slots;
    public RoomDialogCat? pRoomDialogCat1 { get => field.OrNull(); set; }
    public RoomDialogCat? pRoomDialogCat2 { get => field.OrNull(); set; }

    /// <summary>The cat object for the next talk, if one is not in use.</summary>
    public RoomDialogCat? FreeCat => CatShowing(0);

    private static RoomDialogCatConfigMgr Table => RoomDialogCatConfigMgr.Inst;

    public void InitData()
    {
        var save = SaveDataMgr.Inst;
        m_nCurCachNum = save.GetIntSaveData(SaveDataDefine.DS_RoomDialogCatCurCachNum, Table.nBasicSmallTalkStock);
        _slots = save.GetParsedSaveData<TalkSlot[]>(SaveDataDefine.DS_RoomDialogData, "0_0_0_0_0_0", text =>
        {
            // Six numbers, three to a slot: "12_3_5_0_0_0" is talk 12 at spot 3 in room 5, with
            // the second slot free.
            var fields = SaveText.Ints(text);
            return [IfKnown(new(fields[0], fields[1], fields[2])), IfKnown(new(fields[3], fields[4], fields[5]))];
        });
        m_pAllNotShowDialogIdArr.AddRange(
            Table.m_pRoomDialogCatDataList.Where(talk => save.GetIntSaveData(PickedKey(talk), 0) == 0));
    }

    public void AfterSportRoomInitCall()
    {
        foreach (var slot in _slots.Where(slot => !slot.IsFree))
            SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(slot.RoomId)?.OnShowRoomDialogCall(slot.DialogId, slot.PosTag);
    }

    public void OnMainTaskSubmitCall()
    {
        var freeSlot = Array.FindIndex(_slots, slot => slot.IsFree);
        // Needs all of these at once: no cool-down, a talk in stock, a free slot and a free cat
        // object.
        if (!m_bDialogDivState || m_nCurCachNum <= 0 || freeSlot < 0 || FreeCat is null)
            return;

        var possible = m_pAllNotShowDialogIdArr.FindAll(AreNeedsMet);
        if (possible.Count == 0)
            return;

        var talk = Rand.Pick(possible);
        // Checked before anything is spent or saved, so a missing room costs neither stock nor the
        // talk.
        if (SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(talk.RoomId) is not { } room)
            return;

        TakeFromStock();
        SaveDataMgr.Inst.SetIntSaveData(PickedKey(talk), 1);
        m_pAllNotShowDialogIdArr.Remove(talk);
        // The spot is picked while the new slot is still free, so only the tags of talks already
        // on show are ruled out.
        SetSlot(freeSlot, new(talk.Id, room.GetFreeRandomDialogPosTag(), talk.RoomId));
        m_pRoomDialogCatDivTimer?.StartTimerRun(Table.nMinInitDiv);
        // The tag is read back from the slot, so the cat stands at the spot that was saved.
        room.OnShowRoomDialogCall(talk.Id, _slots[freeSlot].PosTag);
    }

    public void OnDialogPlayOverCall(int dialogId)
    {
        // Id 0, which comes from an unknown dialogue group, can match only a free slot, and the
        // cat found for it holds no talk and pays nothing.
        if (Array.FindIndex(_slots, slot => slot.DialogId == dialogId) is >= 0 and var index)
            SetSlot(index, default);
        CatShowing(dialogId)?.OnDialogPlayOverCall();
    }

    /// <summary>
    /// A missing cat object matches no id, not even 0, because null does not equal a number.
    /// </summary>
    private RoomDialogCat? CatShowing(int dialogId) =>
        pRoomDialogCat1?.m_nShowDialogId == dialogId ? pRoomDialogCat1
        : pRoomDialogCat2?.m_nShowDialogId == dialogId ? pRoomDialogCat2
        : null;

    /// <summary>
    /// Both slots are saved together on any change, in the field order that InitData reads.
    /// </summary>
    private void SetSlot(int index, TalkSlot slot)
    {
        _slots[index] = slot;
        var fields = _slots.SelectMany(each => new[] { each.DialogId, each.PosTag, each.RoomId });
        SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_RoomDialogData, SaveText.Fields(fields));
    }

    /// <summary>
    /// Empty lists of cats or devices count as met.
    /// </summary>
    private static bool AreNeedsMet(RoomDialogCatData talk) =>
        PlayerMgr.Inst.m_nPlayerLv >= talk.PreLv
        && MainMapBuildMgr.Inst.IsMainMapBuildUnlock(talk.RoomId)
        && talk.PreCatIds.All(CustomerCatMgr.Inst.IsCatUnlock)
        && talk.PreDeviceIds.All(type => SportRoomDataMgr.Inst.IsTypeDeviceHaveUnlockDevice(type) > 0);

    /// <summary>
    /// A saved talk that is no longer in the table frees its slot instead of blocking it.
    /// </summary>
    private static TalkSlot IfKnown(TalkSlot slot) => Table.GetRoomDialogCatDataById(slot.DialogId) is null ? default : slot;

    private static string PickedKey(RoomDialogCatData talk) => $"{SaveDataDefine.DS_RoomDialogShowState}{talk.Id}";
}
