namespace Purrspire.Driver;

/// <summary>Saves with stars earned and visitors waiting.</summary>
public static class CatSaves
{
    /// <summary>A cat that has joined and has served so many customers towards its next star.</summary>
    public static PreparedSave WithCat(this PreparedSave save, int catId, int star, int served = 0) =>
        save.With(SaveDataDefine.DS_CustomerCatData + SaveText.Of(catId), SaveText.Fields(1, star, served));

    public static PreparedSave WithClaimedStars(this PreparedSave save, int catId, params int[] stars) =>
        stars.Aggregate(save, (next, star) => next.With($"{SaveDataDefine.DS_CustomerCatLvRewardState}_{catId}_{star}", 1));

    /// <summary>A story cat stands in front of the gym, and joins once it has been heard.</summary>
    public static PreparedSave WithStoryCat(this PreparedSave save, int catId) =>
        save.With(SaveDataDefine.DS_CurDialogCatId, catId).With(SaveDataDefine.DS_CurDialogCatUnlockLv, 1);

    public static PreparedSave WithSmallTalk(this PreparedSave save, int talkId, int spot = 1, int roomId = 1) =>
        save.With(SaveDataDefine.DS_RoomDialogData, SaveText.Fields(talkId, spot, roomId, 0, 0, 0));
}
