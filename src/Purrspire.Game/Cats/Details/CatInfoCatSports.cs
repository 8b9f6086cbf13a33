/*
 * Fills two fixed slots with a cat's training machines, and shows a lock in place of each tag
 * until the cat has joined.
 */
namespace Purrspire.Game.Cats;

/// <summary>The machines that a cat trains on: a secret until it has joined.</summary>
public sealed class CatInfoCatSports : Component
{
    private const int SlotCount = 2;
    private const float Step = 150;

    public void RefreshShow(CatConfigData cat, bool hasJoined)
    {
        // With one machine, count is 1, so slot 2 gets a null picture and SportIcon is not asked
        // for it.
        var count = Math.Min(cat.TrainTypeArr.Count, SlotCount);
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = Node.Find($"SportItem{i + 1}");
            slot.PlaceInRow(i, count, Step);
            slot.Find("ImgLock").Active = !hasJoined;
            slot.Find("ImgSportTag").Active = hasJoined;
            slot.Find<Image>("ImgSportTag").Picture = i < count ? cat.SportIcon(i) : null;
        }
    }
}
