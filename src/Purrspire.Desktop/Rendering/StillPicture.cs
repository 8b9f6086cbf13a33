namespace Purrspire.Desktop;

/// <summary>
/// The picture of a draw list's still layer, in a texture the size of the window's pixels, from the clear to the last still
/// batch. It is copied to the window pixel for pixel, so a frame that shows it looks as one that drew the layer itself.
/// </summary>
internal sealed unsafe class StillPicture(SDL_Renderer* renderer, TextureCache textures) : IDisposable
{
    private readonly List<(Texture Texture, int Level)> _textures = [];
    private readonly List<(Texture Texture, int Level)> _drawn = [];
    private SDL_Texture* _target;
    private (int Width, int Height) _size;
    private bool _drawing;

    /// <summary>What the picture shows: the layer of which list, its background and the glyph pages it read.</summary>
    private (DrawList? List, long Version, Color Background, int GlyphResets) _holds;

    public bool Holds(DrawList list, (int Width, int Height) output, int glyphResets) =>
        _target is not null && output == _size && _holds == (list, list.StillVersion, list.Background, glyphResets);

    /// <summary>Draws into the picture from now until <see cref="End"/>.</summary>
    public void Begin((int Width, int Height) output)
    {
        if (_target is null || output != _size)
        {
            Forget();
            Dispose();
            _target = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
                output.Width, output.Height));
            Sdl.Check(SDL_SetTextureScaleMode(_target, SDL_ScaleMode.SDL_SCALEMODE_NEAREST));
            Sdl.Check(SDL_SetTextureBlendMode(_target, SDL_BlendMode.SDL_BLENDMODE_NONE));
            _size = output;
        }

        _drawn.Clear();
        _drawing = true;
        Sdl.Check(SDL_SetRenderTarget(renderer, _target));
    }

    /// <summary>A texture that a batch drew from, at the finest level it needed.</summary>
    public void Record(Texture texture, int level)
    {
        if (_drawing)
            _drawn.Add((texture, level));
    }

    public void End(DrawList list, int glyphResets)
    {
        Sdl.Check(SDL_SetRenderTarget(renderer, null));
        _drawing = false;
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

    /// <summary>Copies the picture, drawn upside down, over the whole window.</summary>
    public void Show()
    {
        SDL_SetRenderClipRect(renderer, null);
        Sdl.Check(SDL_RenderTextureRotated(renderer, _target, null, null, 0, null, SDL_FlipMode.SDL_FLIP_VERTICAL));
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
