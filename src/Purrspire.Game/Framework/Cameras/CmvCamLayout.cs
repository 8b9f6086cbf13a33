namespace Purrspire.Game.Framework;

/// <summary>The nodes that give a map its camera: the camera, the target it follows and the surface that pans it.</summary>
public static class CmvCamLayout
{
    // The lowest origin wins a tap, so the surface's lies far above anything else on the map.
    private const float SurfaceHeight = 50;

    // At its widest the view reaches a little past the pan box, and a drag may start there too.
    private static readonly Vec2 SurfaceMargin = (3, 3);

    /// <summary>The nodes to add to a map. The pan box and the default centre of the view are in the map's own units.</summary>
    public static Node[] Build(Rect panBox, Vec2 defaultCenter)
    {
        var target = new Node("ObjFollow").At(defaultCenter);
        var origin = new Vec2(panBox.Center.X, panBox.Max.Y + SurfaceHeight);
        var pan = new CmvCamTouchControl(target, panBox);
        return
        [
            target,
            new Node("CmvCamTouchControl").At(origin)
                .With(pan, new Collider(panBox.Grow(SurfaceMargin).Size, panBox.Center - origin)),
            BuildCamera(target, pan),
        ];
    }

    /// <summary>The nodes of a camera that the player cannot pan.</summary>
    public static Node[] BuildFixed(Vec2 center)
    {
        var target = new Node("ObjFollow").At(center);
        return [target, BuildCamera(target, pan: null)];
    }

    private static Node BuildCamera(Node target, CmvCamTouchControl? pan) =>
        new Node("CmvCam").With(new Viewpoint { Follow = target }, new CmvCam(target, pan)).Hidden();
}
