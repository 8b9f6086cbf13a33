namespace Purrspire.Desktop;

/// <summary>The largest area of the canvas's shape that fits a window, centred, in whole pixels with y down.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels to a canvas pixel.</summary>
    public Vec2 Scale => new Vec2(Width, Height) * (1f / Canvas.Width, 1f / Canvas.Height);

    public Affine FromCanvas => new((Scale.X, 0), (0, -Scale.Y), (X, Y + Height));

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Canvas.Width, (float)windowHeight / Canvas.Height);
        var width = Math.Max(1, (int)MathF.Round(Canvas.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vec2 ToCanvas(float x, float y) => ((x - X) / Scale.X, Canvas.Height - (y - Y) / Scale.Y);
}
