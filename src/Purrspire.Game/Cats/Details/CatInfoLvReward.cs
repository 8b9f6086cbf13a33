/*
 * Lays out a cat's star rewards and the track of dots and lines that goes with them. RefreshShow
 * goes through all star slots up to CatPieces.MaxStars, but fills a reward item only for stars
 * this cat can earn.
 */
namespace Purrspire.Game.Cats;

/// <summary>The reward of each of a cat's stars, over a track that fills as the stars are earned.</summary>
public sealed class CatInfoLvReward : Component
{
    public const float Step = 156;

    public CatInfoLvRewardItem GetItem(int star) => Node.Find<CatInfoLvRewardItem>($"RewardItem{star}");

    public void RefreshShow(int catId, bool hasJoined, int catLv)
    {
        var count = Math.Min(CatConfigMgr.Inst.GetCatMaxStarLv(catId), CatPieces.MaxStars);
        var track = Node.Find("RewardDots");
        for (var star = 1; star <= CatPieces.MaxStars; star++)
        {
            GetItem(star).Node.PlaceInRow(star - 1, count, Step);
            if (star <= count)
                GetItem(star).ShowItem(catId, hasJoined, catLv, star);

            track.Find($"ImgTagDot{star}").PlaceInRow(star - 1, count, Step);
            track.Find($"ImgHaveDot{star}").PlaceInRow(star - 1, count, Step);
            // The &= can only turn the dot off, so one that is already hidden stays hidden.
            track.Find($"ImgHaveDot{star}").Active &= star <= catLv;
            if (star == 1)
                continue;

            var lineBefore = track.Find($"ImgLine{star - 1}");
            // Lines sit between stars, one fewer than the stars: for star 3 of 5, ImgLine2 takes
            // place 1 of 4.
            lineBefore.PlaceInRow(star - 2, count - 1, Step);
            lineBefore.Find("ImageHaveLine").Active = star <= catLv;
        }
    }
}
