using System.Runtime.Intrinsics;

namespace Morrowcairn.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White => new(1f, 1f, 1f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba Faded(float factor) => this with { A = A * factor };

    /// <summary>Wraps a text in the tag that gives it this colour in a label.</summary>
    public string Tag(string text) => $"<color=#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}>{text}</color>";

    /// <summary>Premultiplied, red in the low byte. Without its alpha it adds light, so one blend mode draws everything.</summary>
    internal uint Packed(bool additive)
    {
        var channels = Vector4.ClampNative(new Vector4(R, G, B, additive ? 0f : 1f) * A, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(channels.AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
