namespace Vanguard.Desktop;

internal sealed unsafe class SdlTexture : ITexture
{
    /// <summary>
    /// Red, green, blue and alpha in that order in memory, on the little-endian machines that the game runs on.
    /// </summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SdlTexture(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle is null)
            throw new DisplayException("make a texture");
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    public int Width => Handle->w;

    public int Height => Handle->h;

    public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* first = pixels)
            SDL_UpdateTexture(Handle, &area, (nint)first, width * 4);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
