using Silk.NET.OpenGL;

namespace Mendwell.Playtest;

public sealed partial class Play
{
    /// <summary>In pixels, which a desktop may not grant as asked.</summary>
    public Vector2 WindowSize => Viewer.Size;

    /// <summary>Draws the present frame again, without moving the game on, and reads back what the window shows.</summary>
    public Pixels Redraw()
    {
        Viewer.Renderer.Draw();
        return ReadBack();
    }

    /// <summary>Reads back the frame last drawn, as by a screenshot.</summary>
    public Pixels ReadBack()
    {
        (int width, int height) = ((int)Viewer.Size.X, (int)Viewer.Size.Y);
        byte[] colours = new byte[width * height * 4];
        Viewer.Gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, colours);
        CheckLog();
        return new Pixels(width, height, colours);
    }
}

/// <summary>A frame as drawn: four bytes a pixel, red first, in rows from the bottom left like the points of the screen.</summary>
public sealed record Pixels(int Width, int Height, byte[] Colours)
{
    /// <summary>How far apart two frames are at a pixel, in the channel that differs most.</summary>
    public int Distance(Pixels other, int x, int y)
    {
        int at = (y * Width + x) * 4, most = 0;
        for (int channel = 0; channel < 3; channel++)
            most = Math.Max(most, Math.Abs(Colours[at + channel] - other.Colours[at + channel]));
        return most;
    }
}
