namespace Purrspire.Desktop;

/// <summary>
/// The picture of a draw list's still layer, in a texture the size of the window's pixels, from the clear to the last still
/// batch. The layer is drawn into the window as any other frame's, and the window read back into the picture, which is then
/// copied to the window pixel for pixel: so a frame that shows it is the very frame that drew the layer itself. Drawing the
/// layer into a render target instead rounds some edges and blends differently, by a few levels.
/// </summary>
internal sealed unsafe class StillPicture(SDL_Renderer* renderer, TextureCache textures) : IDisposable
{
    private readonly List<(Texture Texture, int Level)> _textures = [];
    private readonly List<(Texture Texture, int Level)> _drawn = [];
    private SDL_Texture* _target;
    private (int Width, int Height) _size;
    private SDL_PixelFormat _format;
    private bool _drawing;

    /// <summary>What the picture shows: the layer of which list, its background and the glyph pages it read.</summary>
    private (DrawList? List, long Version, Color Background, int GlyphResets) _holds;

    public bool Holds(DrawList list, (int Width, int Height) output, int glyphResets) =>
        _target is not null && output == _size && _holds == (list, list.StillVersion, list.Background, glyphResets);

    /// <summary>The layer is drawn into the window from now until <see cref="End"/>.</summary>
    public void Begin()
    {
        _drawn.Clear();
        _drawing = true;
    }

    /// <summary>A texture that a batch drew from, at the finest level it needed.</summary>
    public void Record(Texture texture, int level)
    {
        if (_drawing)
            _drawn.Add((texture, level));
    }

    /// <summary>Takes what the window shows now, the layer alone, as the picture.</summary>
    public void End(DrawList list, (int Width, int Height) output, int glyphResets)
    {
        _drawing = false;
        var drawn = Sdl.Check(SDL_RenderReadPixels(renderer, null));
        try
        {
            // A window caught between sizes reads back other than it draws: keep nothing, and make the picture next time.
            if ((drawn->w, drawn->h) != output)
            {
                Forget();
                return;
            }

            if (_target is null || output != _size || drawn->format != _format)
            {
                Dispose();
                _target = Sdl.Check(SDL_CreateTexture(renderer, drawn->format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                    output.Width, output.Height));
                Sdl.Check(SDL_SetTextureScaleMode(_target, SDL_ScaleMode.SDL_SCALEMODE_NEAREST));
                Sdl.Check(SDL_SetTextureBlendMode(_target, SDL_BlendMode.SDL_BLENDMODE_NONE));
                (_size, _format) = (output, drawn->format);
            }

            Sdl.Check(SDL_UpdateTexture(_target, null, drawn->pixels, drawn->pitch));
        }
        finally
        {
            SDL_DestroySurface(drawn);
        }

        _textures.Clear();
        _textures.AddRange(_drawn);
        _holds = (list, list.StillVersion, list.Background, glyphResets);
    }

    /// <summary>Keeps on the card, as seen this frame, the textures that the layer was drawn from, ready for when it changes.</summary>
    public void KeepTextures()
    {
        foreach (var (texture, level) in _textures)
            textures.Get(texture, level);
    }

    /// <summary>Copies the picture over the whole window.</summary>
    public void Show()
    {
        SDL_SetRenderClipRect(renderer, null);
        Sdl.Check(SDL_RenderTexture(renderer, _target, null, null));
    }

    /// <summary>Draws the picture anew next time, as when a driver has lost what its render targets held.</summary>
    public void Forget() => _holds = default;

    /// <summary>Makes the target itself anew next time, as when a reset device has lost it.</summary>
    public void Lose()
    {
        Forget();
        Dispose();
    }

    public void Dispose()
    {
        if (_target is not null)
            SDL_DestroyTexture(_target);
        _target = null;
    }
}
