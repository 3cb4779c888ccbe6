/*
 * Draws a list of quads with raylib, scaled to fit a target while keeping the canvas's
 * proportions. Submit takes the view from Letterbox, sets up projection and blending, then sends
 * each batch through Emit and Corner into rlgl's buffer. SavePng takes the same path into a render
 * texture. Both need raylib's window to be open.
 */
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>Hands a draw list to the GPU.</summary>
public static class Renderer
{
    /// <summary>The largest rectangle of the canvas's shape in the middle of a target, on whole pixels.</summary>
    public static Rect Letterbox(Vector2 target)
    {
        // The smaller ratio wins: a target twice as wide and three times as high as the canvas is
        // scaled by 2, and bars take the spare height.
        var size = Canvas.Bounds.Size * MathF.Min(target.X / Canvas.Width, target.Y / Canvas.Height);
        var corner = Vector2.Round((target - size) / 2f);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    public static void Submit(DrawList list, Vector2 target)
    {
        var view = Letterbox(target);
        var scale = view.Height / Canvas.Height;
        Raylib.ClearBackground(new Color(14, 26, 28));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // Canvas (0, 0) lands on the view's corner with y pointing down, and the bars get
        // coordinates outside the canvas.
        Rlgl.Ortho(-view.X / scale, (target.X - view.X) / scale, (target.Y - view.Y) / scale, -view.Y / scale, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // A mirrored quad winds the other way round and would be culled.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();

        Rect? clip = null;
        foreach (var batch in list.Batches)
        {
            if (batch.Clip != clip)
            {
                // rlgl buffers quads, so those queued under the old clip must be drawn before the
                // scissor changes. Starting from null makes the first batch set its clip too.
                Rlgl.DrawRenderBatchActive();
                clip = batch.Clip;
                var (min, max) = (Vector2.Round(view.Min + batch.Clip.Min * scale), Vector2.Round(view.Min + batch.Clip.Max * scale));
                // The scissor's y counts from the target's bottom edge.
                Rlgl.Scissor((int)min.X, (int)(target.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
            }
            Rlgl.SetTexture((uint)batch.Texture);
            Rlgl.Begin(DrawMode.Quads);
            foreach (ref readonly var quad in list.Quads.Slice(batch.Start, batch.Count))
                Emit(quad);
            Rlgl.End();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Renders off the screen, into a PNG file.</summary>
    public static void SavePng(DrawList list, int width, int height, string file)
    {
        var texture = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(texture);
        Submit(list, new Vector2(width, height));
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(texture.Texture);
        // OpenGL keeps a render texture's rows from the bottom up.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool written = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(texture);
        if (!written)
            throw new IOException($"{file} could not be written.");
    }

    private static void Emit(in Quad quad)
    {
        // Red is the lowest byte and alpha the highest: 0xFF0000FF is opaque red.
        Rlgl.Color4ub((byte)quad.Colour, (byte)(quad.Colour >> 8), (byte)(quad.Colour >> 16), (byte)(quad.Colour >> 24));
        Corner(quad.A, quad.Uv.X, quad.Uv.Y);
        Corner(quad.D, quad.Uv.X, quad.Uv.Bottom);
        Corner(quad.C, quad.Uv.Right, quad.Uv.Bottom);
        Corner(quad.B, quad.Uv.Right, quad.Uv.Y);
    }

    private static void Corner(Vector2 point, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(point.X, point.Y);
    }
}
