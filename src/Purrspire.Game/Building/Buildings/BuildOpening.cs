namespace Purrspire.Game.Building;

/// <summary>The bounce with which a building comes out of its scaffolding.</summary>
public static class BuildOpening
{
    public const string ClipName = "RoomDoorOpenAnim";

    public static Animator CreateAnimator() => new(new Clip(ClipName, 1)
        .ScaleX(MainMapBuild.PictureName, (0, 0.7f), (0.2f, 0.92f), (0.45f, 1.1f), (0.7f, 0.97f), (1, 1))
        .ScaleY(MainMapBuild.PictureName, (0, 0.6f), (0.2f, 1.16f), (0.45f, 0.92f), (0.7f, 1.03f), (1, 1)));
}
