namespace Purrspire.Game.Framework;

/// <summary>One cat's skeleton in the catalogue.</summary>
public sealed record CatSkeRes(RigData pSkeletonDataAsset)
{
    /// <summary>Where the cat takes a tap, in canvas pixels around its feet.</summary>
    public Rect AnimTouchSize => pSkeletonDataAsset.TapBox;
}
