/*
 * Holds colour channels as floats and turns them to and from hex text. Hex strips leading '#'
 * marks and leaves the parsing to TryHex, throwing where that returns false. Multiplying may carry
 * a channel past 1, and nothing clamps it until ToHex makes bytes of it.
 */
using System.Globalization;

namespace Orvane.Engine.Maths;

/// <summary>A colour as the screen shows it, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving the alpha alone.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color Grey(float value) => new(value, value, value);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static Color Hex(string text) =>
        TryHex(text.AsSpan().TrimStart('#'), out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        // Text that fails to parse thus yields the same value as Clear. A '#' fails here, since
        // only Hex strips it.
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha, so ff8000 becomes ff8000ff and both lengths unpack
        // alike, here to 1, 128/255, 0 and 1.
        bits = text.Length == 6 ? (bits << 8) | 0xff : bits;
        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector3 ToVector3() => new(R, G, B);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"rrggbb", as label markup takes it.</summary>
    public readonly string ToHex() => $"{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Clamping first keeps each channel to two hex digits. A channel of 0.5 gives 127.5, which
    /// rounds to the even 128, written 80.
    /// </summary>
    private static int ToByte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255f);
}
