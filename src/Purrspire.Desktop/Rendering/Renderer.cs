using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>
/// Plays a draw list into a window, letter-boxed and at the display's real density. Told of a list to come, it puts the
/// textures that the list needs on the card over the frames before.
/// </summary>
public sealed unsafe class Renderer : IArtForecast, IDisposable
{
    private static readonly Color Bars = Color.Hex(0x2B2733);

    private readonly SDL_Renderer* _handle;
    private readonly TextureCache _textures;
    private readonly GlyphCache _glyphs;
    private readonly StillPicture _still;
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int[] _levels = [];
    private readonly List<(Texture Texture, int Level)> _frameLevels = [];
    private float _painted;

    internal Renderer(SDL_Window* window, bool vsync)
    {
        _handle = SDL_CreateRenderer(window, (byte*)null);
        if (_handle is null)
            throw new StartupException($"Cannot draw ({SDL_GetError()}). Install or update the graphics driver.");
        SDL_SetRenderVSync(_handle, vsync ? 1 : 0);
        _textures = new TextureCache(_handle);
        _glyphs = new GlyphCache(_textures);
        _glyphs.BeginFrame(View.Scale.Y);
        _still = new StillPicture(_handle, _textures);
    }

    /// <summary>Whether to keep the picture of a list's still layer between frames, rather than draw it every time.</summary>
    public bool KeepsStill { get; set; } = true;

    /// <summary>The pixels painted in the last frame drawn, over those of the window.</summary>
    public float ScreensPainted { get; private set; }

    /// <summary>Whether the last frame showed the picture of its still layer as kept from an earlier one.</summary>
    public bool ShowedKept { get; private set; }

    /// <summary>The system's fonts, for <see cref="Fonts.Source"/>.</summary>
    public IGlyphSource Glyphs => _glyphs;

    /// <summary>The memory that the textures now on the graphics card take.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>Atlas pages put on the card when first drawn, rather than ahead.</summary>
    public int PagesLoadedOnDemand => _textures.PagesLoadedOnDemand;

    /// <summary>Expected pages that are not yet wholly on the card, and smaller copies planned for the budget.</summary>
    public int PagesExpected => _textures.PagesExpected;

    /// <summary>Whether a texture is on the card, at whatever level.</summary>
    public bool Holds(Texture texture) => _textures.Holds(texture);

    /// <summary>The part of the window that shows the canvas.</summary>
    public Letterbox View => Letterbox.Fit(OutputSize.Width, OutputSize.Height);

    private (int Width, int Height) OutputSize
    {
        get
        {
            int width, height;
            Sdl.Check(SDL_GetRenderOutputSize(_handle, &width, &height));
            return (width, height);
        }
    }

    /// <summary>Draws a finished list. It shows at the next <see cref="Present"/>.</summary>
    public void Draw(DrawList list)
    {
        var (view, output) = (View, OutputSize);
        _painted = 0;
        var still = KeepsStill ? list.StillBatches : 0;
        ShowedKept = still > 0 && _still.Holds(list, output, _glyphs.Resets);
        if (ShowedKept)
            _still.KeepTextures();
        LoadTextures(list, view, ShowedKept ? still : 0);
        if (still > 0)
        {
            if (!ShowedKept)
            {
                _still.Begin();
                DrawBackground(list, view);
                DrawBatches(list, view, 0, still);
                _still.End(list, output, _glyphs.Resets);
            }
            else
            {
                // The copy paints the window once; the frame that makes the picture painted the layer itself instead.
                _still.Show();
                _painted += output.Width * output.Height;
            }
        }
        else
        {
            DrawBackground(list, view);
        }

        DrawBatches(list, view, still, list.Batches.Length);
        ScreensPainted = _painted / (output.Width * output.Height);
        _textures.EndFrame();
        _glyphs.BeginFrame(view.Scale.Y);
    }

    public void Expect(DrawList list)
    {
        var view = View;
        if (_levels.Length < list.Indices.Length / 6)
            _levels = new int[list.Indices.Length / 6 * 2];
        foreach (var batch in list.Batches)
            _textures.Expect(batch.Texture, FinestLevel(list, batch, view));
    }

    public void Present() => SDL_RenderPresent(_handle);

    /// <summary>Drivers draw in their own time; reading a pixel back makes them finish, so that a frame can be timed.</summary>
    public void WaitUntilDrawn()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(Sdl.Check(SDL_RenderReadPixels(_handle, &pixel)));
    }

    /// <summary>What was drawn since the last <see cref="Present"/>, as a PNG file.</summary>
    public byte[] CapturePng()
    {
        var drawn = Sdl.Check(SDL_RenderReadPixels(_handle, null));
        var rgba = Sdl.Check(SDL_ConvertSurface(drawn, SDL_PIXELFORMAT_RGBA32));
        var format = AtlasImage.Format(rgba->w, rgba->h).WithAlphaType(SKAlphaType.Opaque);
        using var pixels = new SKPixmap(format, rgba->pixels, rgba->pitch);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        SDL_DestroySurface(drawn);
        SDL_DestroySurface(rgba);
        return png!.ToArray();
    }

    /// <summary>
    /// Draws the kept picture anew. It is a plain texture, not a render target, so it should survive; but a reset is rare,
    /// and a fresh picture costs one frame.
    /// </summary>
    public void TargetsLost() => _still.Forget();

    /// <summary>Forgets every texture, which a reset device has lost: each is made again when next drawn. Between frames.</summary>
    public void DeviceLost()
    {
        _textures.Forget();
        _glyphs.Forget();
        _still.Lose();
    }

    public void Dispose()
    {
        _still.Dispose();
        _glyphs.Dispose();
        _textures.Dispose();
        SDL_DestroyRenderer(_handle);
    }

    private void DrawBackground(DrawList list, Letterbox view)
    {
        SDL_SetRenderClipRect(_handle, null);
        SetColor(list.Background);
        SDL_RenderClear(_handle);
        DrawBars(view);
    }

    private void DrawBatches(DrawList list, Letterbox view, int first, int end)
    {
        var batches = list.Batches;
        for (var batch = first; batch < end; batch++)
        {
            var levels = DrawBatch(list, batches[batch], view);
            _still.Record(batches[batch].Texture, levels);
        }
    }

    private void SetColor(Color color) => SDL_SetRenderDrawColorFloat(_handle, color.R, color.G, color.B, 1);

    private void DrawBars(Letterbox view)
    {
        var (width, height) = OutputSize;
        if (view.Width == width && view.Height == height)
            return;

        var (before, after) = view.Width < width
            ? (new SDL_FRect { w = view.X, h = height }, new SDL_FRect { x = view.X + view.Width, w = width, h = height })
            : (new SDL_FRect { w = width, h = view.Y }, new SDL_FRect { y = view.Y + view.Height, w = width, h = height });
        SetColor(Bars);
        SDL_RenderFillRect(_handle, &before);
        SDL_RenderFillRect(_handle, &after);
    }

    /// <summary>Draws one batch, and gives the finest level of detail of its texture that it needed.</summary>
    private int DrawBatch(DrawList list, DrawBatch batch, Letterbox view)
    {
        var (toWindow, quads) = (view.FromCanvas, batch.IndexCount / 6);
        var texels = new Vec2(batch.Texture.Width, batch.Texture.Height) / view.Scale.X;
        var clip = toWindow.Apply(batch.Clip);
        Reserve(quads);

        // Once over the quads for their places, then, with the levels worked out for the frame, to find their texels.
        var levels = _levels.AsSpan(batch.FirstIndex / 6, quads);
        var finest = 1;
        for (var i = 0; i < quads; i++)
        {
            finest = Math.Min(finest, levels[i]);
            var corner = i * 4;
            foreach (var (position, color, uv) in QuadOf(list, batch, i))
                _vertices[corner++] = new Vertex(toWindow.Apply(position), color, uv);
            _painted += new Rect(_vertices[corner - 4].Position, _vertices[corner - 2].Position).Upright.Intersect(clip).Area;
        }

        var texture = _textures.Get(batch.Texture, finest);
        for (var i = 0; i < quads; i++)
        {
            var level = texture[levels[i]];
            foreach (ref var corner in _vertices.AsSpan(i * 4, 4))
                corner = corner with { Uv = level.At(corner.Uv) };
        }

        var (left, top) = (Whole(clip.Min.X), Whole(clip.Min.Y));
        var scissor = new SDL_Rect { x = left, y = top, w = Whole(clip.Max.X) - left, h = Whole(clip.Max.Y) - top };
        SDL_SetRenderClipRect(_handle, &scissor);
        fixed (Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
        {
            // The engine's vertex is laid out as SDL's is.
            Sdl.Check(SDL_RenderGeometry(_handle, texture.Handle, (SDL_Vertex*)vertices, quads * 4, indices, quads * 6));
        }

        return finest;

        static int Whole(float pixels) => (int)MathF.Round(pixels);
    }

    /// <summary>
    /// Works out the level of detail of each quad to be drawn, in <see cref="_levels"/> by its place in the list, and puts
    /// each texture on the card with the finest level that the frame needs before any batch is drawn. So every batch of a
    /// page reads the same texture, however the quads fall into batches: a page made again between two of its batches lays
    /// its smaller copies out anew, and a quad read from another layout can come out a level apart.
    /// </summary>
    private void LoadTextures(DrawList list, Letterbox view, int first)
    {
        if (_levels.Length < list.Indices.Length / 6)
            _levels = new int[list.Indices.Length / 6 * 2];
        _frameLevels.Clear();
        var batches = list.Batches;
        for (var batch = first; batch < batches.Length; batch++)
        {
            var finest = FinestLevel(list, batches[batch], view);
            var texture = batches[batch].Texture;
            var known = 0;
            while (known < _frameLevels.Count && _frameLevels[known].Texture != texture)
                known++;
            if (known == _frameLevels.Count)
                _frameLevels.Add((texture, finest));
            else if (finest < _frameLevels[known].Level)
                _frameLevels[known] = (texture, finest);
        }

        foreach (var (texture, level) in _frameLevels)
            _textures.Get(texture, level);
    }

    /// <summary>The level of detail that each quad of a batch needs, in <see cref="_levels"/>, and the finest of them to load.</summary>
    private int FinestLevel(DrawList list, DrawBatch batch, Letterbox view)
    {
        var quads = batch.IndexCount / 6;
        var texels = new Vec2(batch.Texture.Width, batch.Texture.Height) / view.Scale.X;
        var levels = _levels.AsSpan(batch.FirstIndex / 6, quads);
        for (var i = 0; i < quads; i++)
            levels[i] = LevelOf(QuadOf(list, batch, i), texels);

        return levels.Contains(0) ? 0 : 1;
    }

    private static int LevelOf(ReadOnlySpan<Vertex> quad, Vec2 texels) =>
        GpuTexture.LevelFor(MathF.Max(Density(quad[0], quad[1], texels), Density(quad[0], quad[3], texels)));

    private static ReadOnlySpan<Vertex> QuadOf(DrawList list, DrawBatch batch, int index) =>
        list.Vertices.Slice(list.Indices[batch.FirstIndex + index * 6], 4);

    /// <summary>Texels to a pixel along one edge of a quad.</summary>
    private static float Density(in Vertex from, in Vertex to, Vec2 texels) =>
        ((to.Uv - from.Uv) * texels).Length / MathF.Max(Vec2.Distance(from.Position, to.Position), 0.01f);

    private void Reserve(int quads)
    {
        if (_vertices.Length >= quads * 4)
            return;
        int[] triangles = [0, 1, 2, 0, 2, 3];
        _vertices = new Vertex[quads * 2 * 4];
        _indices = [.. Enumerable.Range(0, quads * 2).SelectMany(quad => triangles.Select(corner => quad * 4 + corner))];
    }
}
