/*
 * Checks each small talk and the dialog lines that belong to it. Check tests the conditions, cats
 * and reward in the talk's own row, then hands the row to CheckLines. The lines are fetched by
 * DialogGroupId, so that id must be unique among the talks, just as Id is.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every small talk can happen, has its speakers and pays.</summary>
internal sealed class SmallTalkRules(Tables tables) : Rules(tables, TablePaths.SmallTalk)
{
    protected override void Check()
    {
        var talks = Data.SmallTalks.m_pRoomDialogCatDataList;
        Unique(talks, talk => talk.Id, "Id");
        Unique(talks, talk => talk.DialogGroupId, "DialogId");
        foreach (var talk in talks)
        {
            Require(talk, talk.RoomId is >= 1 and <= Ids.RoomCount, "Room must be a room");
            Require(talk, talk.PreLv <= Data.Levels.pMaxLv, "Level must be reachable");
            // A missing cat gives a null page, which does not equal AlbumPage, so it fails here
            // too.
            Require(talk, Data.Cat(talk.ShowCatId)?.Page == Ids.AlbumPage, "CatId must be a cat of page 1");
            Require(talk, talk.PreDeviceIds.All(type => Data.AllDevices.Any(device => device.DevType == type)),
                "PreDevice must hold device types");
            foreach (var catId in talk.PreCatIds) CatExists(talk, catId);
            // The reward item is looked at only when there is a reward to pay.
            if (Require(talk, talk.RewardItemNum > 0, "a small talk needs a Bonus")) WalletItem(talk, talk.RewardItemId);
            CheckLines(talk);
        }
    }

    private void CheckLines(RoomDialogCatData talk)
    {
        var lines = Data.SmallTalks.GetDialogContentListByGroupId(talk.DialogGroupId);
        Require(talk, lines.Count > 0, "a small talk needs dialog lines");
        Unique(lines, line => line.Rank, "Rank");
        foreach (var line in lines)
        {
            Texts(line, Data.SmallTalks.m_pLangDataList, line.LangageId);
            // Tag 21 gives 21 / 10 = 2 and needs two cats in PreCat, while 0, 1 and 2 give 0 and
            // need none. An unknown tag is reported once, without the second test.
            foreach (var tag in new[] { line.LeftShowTag, line.RightShowTag })
            {
                // The tens digit says which of the talk's PreCat cats is shown.
                if (Require(line, tag is 0 or 1 or 2 or 10 or 11 or 20 or 21, $"tag {tag} is unknown"))
                    Require(line, tag / 10 <= talk.PreCatIds.Count, $"tag {tag} needs {tag / 10} cats in PreCat");
            }
        }
    }
}
