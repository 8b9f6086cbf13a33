using System.Diagnostics;
using SkiaSharp;

namespace Purrspire.Desktop;

/// <summary>
/// Puts each texture on the graphics card when it is first drawn, or over the frames before when it is expected, and keeps
/// them within the budget.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>
    /// What a frame may spend on expected pages, besides making the texture of one: a band takes about a millisecond at full
    /// size, less at half. A click holds the button down for about six frames, which is what a room gets before it shows.
    /// </summary>
    private static readonly TimeSpan ExpectedPerFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// How long an expected page counts as seen once it is ready, so that the view which wants it can come on first. After
    /// that, unseen, it goes as any other.
    /// </summary>
    private const long ExpectedFrames = 120;

    /// <summary>
    /// How many frames, this one included, a texture counts as on the screen once drawn from, at whatever level: it stays on
    /// the card past the budget, as dropped it would only be made again on the spot when next drawn.
    /// </summary>
    private const long DrawnFrames = 2;

    /// <summary>How much of its page's padding a grey copy takes along, so that its edges filter as the original's do.</summary>
    private const int GreyMargin = 4;

    // Lifted a little, so that a locked thing looks faded rather than dirty.
    private static readonly float[] ToGrey =
    [
        0.27f, 0.53f, 0.10f, 0, 0.08f,
        0.27f, 0.53f, 0.10f, 0, 0.08f,
        0.27f, 0.53f, 0.10f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ];

    private readonly Dictionary<Texture, GpuTexture> _textures = [];

    // Pages expected soon, with the finest level that they will need, in the order in which they will be made; and after
    // them, pages that the budget wants smaller, on the card at a finer level than they are drawn at, with the level to make.
    private readonly List<(AtlasPage Page, int Level)> _expected = [];
    private (AtlasPage Page, GpuTexture.Filling Filling)? _filling;

    // Grey copies come in runs from one page, such as an album of locked cats, so that page is kept for the frame.
    private (Texture Page, SKBitmap Pixels)? _lastRead;
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>Atlas pages put on the card when first drawn, rather than ahead.</summary>
    public int PagesLoadedOnDemand { get; private set; }

    /// <summary>Expected pages that are not yet wholly on the card, and smaller copies planned for the budget.</summary>
    public int PagesExpected => _expected.Count + (_filling is null ? 0 : 1);

    public bool Holds(Texture texture) => _textures.ContainsKey(texture);

    /// <summary>The texture, holding at least the given level of detail.</summary>
    public GpuTexture Get(Texture texture, int level = 0)
    {
        if (!_textures.TryGetValue(texture, out var loaded) || loaded.FinestLevel > level)
        {
            _expected.RemoveAll(each => each.Page == texture);
            if (TryFinishFilling(texture, level) is { } filled)
                loaded = filled;
            else
            {
                Unload(texture);
                _textures[texture] = loaded = Load(texture, level);
                Bytes += loaded.Bytes;
                PagesLoadedOnDemand += texture is AtlasPage ? 1 : 0;
            }
        }
        else
        {
            KeepLevel(texture, level);
        }

        // A room's page that lives on as one small icon is drawn, but its largest copy is not: the budget can make it smaller.
        if (texture is not AtlasPage || loaded.FinestLevel == level)
            loaded.LastUsed = _frame;
        loaded.LastDrawn = _frame;
        return loaded;
    }

    /// <summary>A page will soon be drawn at a level: it goes onto the card a few bands a frame from the next frame on.</summary>
    public void Expect(Texture texture, int level)
    {
        if (texture is not AtlasPage page)
            return;

        // On the card already, it is kept as a page filled for the forecast would be, however long it has gone unseen.
        if (_textures.TryGetValue(page, out var loaded) && loaded.FinestLevel <= level)
        {
            loaded.LastUsed = Math.Max(loaded.LastUsed, _frame + ExpectedFrames);
            KeepLevel(page, level);
            return;
        }

        if (_filling is { } filling && filling.Page == page && filling.Filling.Texture.FinestLevel <= level)
            return;

        // Before any smaller copy planned for the budget.
        var index = _expected.FindIndex(each => each.Page == page);
        if (index >= 0)
            _expected[index] = (page, Math.Min(level, _expected[index].Level));
        else if (_expected.FindIndex(each => IsSmallerCopy(each.Page, each.Level)) is >= 0 and var smaller)
            _expected.Insert(smaller, (page, level));
        else
            _expected.Add((page, level));
    }

    /// <summary>
    /// Keeps within the budget: drops the textures longest unseen, but none that the screen shows, nor one that a forecast
    /// wants; and if that is not enough, as while a forecast fills the pages of the next view over those of this one, makes
    /// those pages drawn at a coarser level than they hold again at that level, once the forecast's are done.
    /// </summary>
    public void EndFrame()
    {
        ForgetLastRead();
        FillExpected();
        while (Bytes > AtlasPage.BudgetBytes && LongestUnseen() is { } texture)
            Drop(texture);
        if (Bytes > AtlasPage.BudgetBytes)
            PlanSmallerCopies();
        _frame++;
    }

    /// <summary>
    /// Lets go of every texture, as a reset device has lost them all: each is made again when next drawn, and a page that
    /// was being filled starts again.
    /// </summary>
    public void Forget()
    {
        // A smaller copy planned for the budget is no page that a view wants.
        _expected.RemoveAll(each => IsSmallerCopy(each.Page, each.Level));
        if (_filling is { } filling && !IsSmallerCopy(filling.Page, filling.Filling.Texture.FinestLevel))
            _expected.Insert(0, (filling.Page, filling.Filling.Texture.FinestLevel));
        DropFilling();
        foreach (var texture in _textures.Keys.ToArray())
            Unload(texture);
    }

    public void Dispose()
    {
        DropFilling();
        foreach (var texture in _textures.Values)
            texture.Dispose();
        ForgetLastRead();
    }

    /// <summary>
    /// Starts on the next expected page, whose blank texture alone takes a while to make, and fills bands until the frame's
    /// share is spent.
    /// </summary>
    private void FillExpected()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < ExpectedPerFrame)
        {
            if (_filling is null)
            {
                if (_expected.Count == 0)
                    return;
                var (page, level) = _expected[0];
                _expected.RemoveAt(0);

                // The budget may have come back since the smaller copy was planned.
                if (IsSmallerCopy(page, level) && Bytes <= AtlasPage.BudgetBytes)
                    continue;
                var texture = GpuTexture.Blank(renderer, (page.Width, page.Height), new Rect(Vec2.Zero, (page.Width, page.Height)), level);
                Bytes += texture.Bytes;
                _filling = (page, new GpuTexture.Filling(texture, page.OpenTexels(), (page.Width, page.Height)));
            }
            else if (!_filling.Value.Filling.UploadBand())
            {
                var page = _filling.Value.Page;
                var smaller = IsSmallerCopy(page, _filling.Value.Filling.Texture.FinestLevel);
                var (drawn, wanted) = smaller ? (_textures[page].LastDrawn, _textures[page].LastUsed) : (0, 0);
                var made = Finish(page);

                // A smaller copy is now the largest that the page was last drawn from; a forecast that still wants the
                // page wants it at no finer level, or the copy would have been given up, so it keeps its hold too.
                if (smaller)
                    (made.LastUsed, made.LastDrawn) = (Math.Max(drawn, wanted), drawn);
                else
                    made.LastUsed = _frame + ExpectedFrames;
            }
        }
    }

    /// <summary>The page being filled, finished now because it is drawn; none if it is another or too coarse.</summary>
    private GpuTexture? TryFinishFilling(Texture texture, int level)
    {
        if (_filling is not { } filling || filling.Page != texture)
            return null;
        if (filling.Filling.Texture.FinestLevel > level)
        {
            DropFilling();
            return null;
        }

        while (filling.Filling.UploadBand())
        {
        }

        var finished = Finish(filling.Page);
        finished.LastUsed = _frame;
        return finished;
    }

    /// <summary>Puts the filled texture in place of any coarser one of the same page.</summary>
    private GpuTexture Finish(AtlasPage page)
    {
        // Its bytes were counted when it was made.
        var filling = _filling!.Value.Filling;
        filling.Dispose();
        _filling = null;
        Unload(page);
        return _textures[page] = filling.Texture;
    }

    private void DropFilling()
    {
        if (_filling is not { } filling)
            return;
        filling.Filling.Dispose();
        filling.Filling.Texture.Dispose();
        Bytes -= filling.Filling.Texture.Bytes;
        _filling = null;
    }

    /// <summary>
    /// Plans a copy one level smaller of each page on the screen whose largest copy has not been drawn from lately, after
    /// the pages that views want.
    /// </summary>
    private void PlanSmallerCopies()
    {
        foreach (var (texture, loaded) in _textures)
        {
            if (texture is AtlasPage page && loaded.FinestLevel < GpuTexture.CoarsestLevel && !IsPlanned(page)
                && loaded.LastUsed <= _frame - DrawnFrames)
                _expected.Add((page, loaded.FinestLevel + 1));
        }
    }

    /// <summary>Gives up any smaller copy planned of a page that is now needed at a finer level.</summary>
    private void KeepLevel(Texture texture, int level)
    {
        if (_filling is { } filling && filling.Page == texture && filling.Filling.Texture.FinestLevel > level)
            DropFilling();
        for (var i = _expected.Count - 1; i >= 0; i--)
        {
            if (_expected[i].Page == texture && _expected[i].Level > level)
                _expected.RemoveAt(i);
        }
    }

    private bool IsPlanned(AtlasPage page)
    {
        if (_filling?.Page == page)
            return true;
        foreach (var (each, _) in _expected)
        {
            if (each == page)
                return true;
        }

        return false;
    }

    /// <summary>Whether a page at a level would be smaller than the copy on the card.</summary>
    private bool IsSmallerCopy(AtlasPage page, int level) =>
        _textures.TryGetValue(page, out var loaded) && loaded.FinestLevel < level;

    // Glyphs exist only on the card, so their pages stay; and what the screen shows or a forecast wants stays too.
    private Texture? LongestUnseen()
    {
        var (longest, since) = ((Texture?)null, _frame);
        foreach (var (texture, loaded) in _textures)
        {
            if (texture is not GlyphPage && loaded.LastUsed < since && loaded.LastDrawn <= _frame - DrawnFrames)
                (longest, since) = (texture, loaded.LastUsed);
        }

        return longest;
    }

    /// <summary>Lets go of a texture for the budget, with a smaller copy planned of it, but not a larger one wanted.</summary>
    private void Drop(Texture texture)
    {
        KeepLevel(texture, _textures[texture].FinestLevel);
        Unload(texture);
    }

    public void Unload(Texture texture)
    {
        if (!_textures.Remove(texture, out var loaded))
            return;
        Bytes -= loaded.Bytes;
        loaded.Dispose();
    }

    private void ForgetLastRead()
    {
        _lastRead?.Pixels.Dispose();
        _lastRead = null;
    }

    private GpuTexture Load(Texture texture, int level) => texture switch
    {
        GlyphPage => new GpuTexture(renderer, texture.Width, texture.Height),
        GreyTexture { Source: AtlasPage } grey => LoadGrey(grey),
        AtlasPage page => LoadPage(page, level),
        _ => LoadWhite(),
    };

    private GpuTexture LoadPage(AtlasPage page, int level)
    {
        using var texels = page.OpenTexels();
        var size = (page.Width, page.Height);
        return GpuTexture.WithLevels(renderer, texels, size, new Rect(Vec2.Zero, size), level);
    }

    private GpuTexture LoadWhite()
    {
        using var texel = new SKBitmap(AtlasImage.Format(1, 1));
        texel.Erase(SKColors.White);
        var texture = new GpuTexture(renderer, 1, 1);
        texture.Upload(texel, 0, 0);
        return texture;
    }

    private GpuTexture LoadGrey(GreyTexture grey)
    {
        using var page = SKImage.FromBitmap(Read(grey.Source));
        using var copy = new SKBitmap(AtlasImage.Format(WithMargins(grey.Width), WithMargins(grey.Height)));
        using var canvas = new SKCanvas(copy);
        using var filter = SKColorFilter.CreateColorMatrix(ToGrey);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Clear();
        canvas.DrawImage(page, GreyMargin - grey.Left, GreyMargin - grey.Top, SKSamplingOptions.Default, paint);
        var span = new Rect(Vec2.Zero, (grey.Width, grey.Height)).Shift((GreyMargin, GreyMargin));
        using var texels = new UnmanagedMemoryStream((byte*)copy.GetPixels(), copy.ByteCount);
        return GpuTexture.WithLevels(renderer, texels, (copy.Width, copy.Height), span, finest: 0);

        static int WithMargins(int side) => (side + 2 * GreyMargin + 3) / 4 * 4;
    }

    private SKBitmap Read(Texture page)
    {
        if (_lastRead?.Page != page)
            ForgetLastRead();
        return (_lastRead ??= (page, AtlasImage.Load(page))).Pixels;
    }
}
