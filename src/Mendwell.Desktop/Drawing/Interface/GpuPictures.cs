/*
 * Keeps one texture for each picture drawn. BeginFrame counts the frame and clears out old
 * textures, and For returns a picture's entry, uploading it if need be and marking it as used in
 * this frame.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mendwell.Desktop;

/// <summary>Uploads pictures when they are first drawn, and frees those that have been disposed of or gone unused for a while.</summary>
internal sealed unsafe class GpuPictures(GL gl) : IDisposable
{
    private const int FramesKept = 600;

    /// <summary>
    /// Keyed by the object itself, so two images with equal contents have a texture each.
    /// </summary>
    private readonly Dictionary<SKImage, Entry> uploaded = new(ReferenceEqualityComparer.Instance);
    private long frames;

    public void BeginFrame()
    {
        frames++;
        foreach ((SKImage picture, Entry entry) in uploaded)
        {
            // A disposed picture has a handle of 0. One last used in frame 100 goes in frame 701.
            // Dictionary allows Remove during enumeration, though not adding.
            if ((picture.Handle == 0 || frames - entry.LastUse > FramesKept) && uploaded.Remove(picture))
                gl.DeleteTexture(entry.Texture);
        }
    }

    public Entry For(SKImage picture)
    {
        // The reference points into the dictionary, so nothing may be added or removed until the
        // entry is written.
        ref Entry entry = ref CollectionsMarshal.GetValueRefOrAddDefault(uploaded, picture, out bool known);
        return entry = (known ? entry : Upload(picture)) with { LastUse = frames };
    }

    public void Dispose()
    {
        foreach (Entry entry in uploaded.Values)
            gl.DeleteTexture(entry.Texture);
        uploaded.Clear();
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] != byte.MaxValue)
                return false;
        }

        return true;
    }

    private Entry Upload(SKImage picture)
    {
        using SKPixmap pixels = picture.PeekPixels();
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Only level 0 is uploaded, and without this limit the default mipmap filter would find
        // the texture incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        return new Entry(texture, new Vector2(pixels.Width, pixels.Height), IsOpaque(pixels.GetPixelSpan()), frames);
    }

    public readonly record struct Entry(uint Texture, Vector2 Size, bool IsOpaque, long LastUse);
}
