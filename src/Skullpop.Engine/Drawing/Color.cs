/*
 * Holds a colour as four floats and converts it from and to hex text, bytes and Skia's colour.
 * Parsing goes through TryHex and Bytes, and output through ToByte, which alone clamps: arithmetic
 * in between may leave channels outside 0 to 1. Blending treats alpha as straight, so Over weights
 * channels by alpha and divides it out again.
 */
using System.Globalization;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Hex(string text) => TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" is optional.</summary>
    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits get an opaque alpha, so both forms unpack alike: ff8000 becomes ff8000ff.
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        color = Bytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour laid over another, as one colour: what the two drawn one over the other leave over anything.</summary>
    public Color Over(Color under)
    {
        // Half-transparent red over opaque blue: alpha is 0.5 + 0.5 = 1 and below 0.5, giving
        // (0.5, 0, 0.5, 1).
        var (alpha, below) = (A + under.A * (1 - A), under.A * (1 - A));
        return alpha <= 0 ? Clear : new((R * A + under.R * below) / alpha, (G * A + under.G * below) / alpha, (B * A + under.B * below) / alpha, alpha);
    }

    /// <summary>
    /// The target takes this colour's alpha, so only the other channels move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#rrggbb", without the alpha.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half before the cast truncates rounds to the nearest byte: 0.5 gives 128. Clamping
    /// first keeps the value within a byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
