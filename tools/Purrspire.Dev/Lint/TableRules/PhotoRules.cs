/*
 * Checks that each room has a photo of level 1 and that the devices of a photo's room can reach
 * the photo's level.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every room has a first photo, and every photo can be earned.</summary>
internal sealed class PhotoRules(Tables tables) : Rules(tables, TablePaths.Photo)
{
    protected override void Check()
    {
        Unique(Data.Photos.Photos, photo => (photo.RoomId, photo.RoomLevel), "(RoomId, Level)");
        foreach (var room in Ids.Span(1, Ids.RoomCount))
            Require(Data.Photos.GetPhotoConfigDataByRoomIdAndLv(room, 1) is not null, $"room {room} needs a photo of level 1");

        foreach (var photo in Data.Photos.Photos)
        {
            var positions = Data.AllDevices.Where(device => device.RoomPage == photo.RoomId).GroupBy(device => device.ListPos)
                .ToList();
            // All is true for an empty list, so the count comes first; without it, a photo of a
            // room that has no devices would pass.
            var earned = positions.Count > 0 && positions.All(ranks => ranks.Any(device => device.Rank == photo.RoomLevel));
            Require(photo, earned, $"every position of the room must have rank {photo.RoomLevel}");
        }
    }
}
