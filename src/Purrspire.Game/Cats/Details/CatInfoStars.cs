/*
 * Places a cat's stars in a row at the given step and lights the first litCount of them.
 */
namespace Purrspire.Game.Cats;

/// <summary>A row of as many stars as a cat can earn.</summary>
public sealed class CatInfoStars(float step) : Component
{
    public void RefreshShow(int catId, int litCount)
    {
        var count = Math.Min(CatConfigMgr.Inst.GetCatMaxStarLv(catId), CatPieces.MaxStars);
        for (var star = 1; star <= CatPieces.MaxStars; star++)
        {
            Node.Find($"ImgStar{star}").PlaceInRow(star - 1, count, step);
            Light(star).Scaled(1).Active = star <= litCount;
        }
    }

    /// <summary>
    /// A star above MaxStars gives the last star's light, so the path names a star within the row.
    /// </summary>
    public Node Light(int star) => Node.Find($"ImgStar{Math.Min(star, CatPieces.MaxStars)}/ImgLightStar");
}
