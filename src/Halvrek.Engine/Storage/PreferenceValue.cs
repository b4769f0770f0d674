/*
 * Keeps a preference as a type tag with one slot per type: the factories fill the tagged slot and
 * leave the others at 0 or empty, and the readers choose by the tag.
 */
using System.Globalization;

namespace Halvrek.Engine.Storage;

public enum PreferenceType { Int, Float, String }

/// <summary>One stored value with its type; the conversions between types live here so every store agrees.</summary>
public readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string String)
{
    public static PreferenceValue Of(int value) => new(PreferenceType.Int, value, 0f, "");
    public static PreferenceValue Of(float value) => new(PreferenceType.Float, 0, value, "");
    public static PreferenceValue Of(string value) => new(PreferenceType.String, 0, 0f, value);

    /// <summary>
    /// Drops the fraction toward zero, so 2.9 gives 2 and -2.9 gives -2; NaN and the infinities
    /// give 0. Text is not parsed: "12" gives 0.
    /// </summary>
    public int AsInt() => Type switch
    {
        PreferenceType.Int => Int,
        PreferenceType.Float => float.IsFinite(Float) ? (int)Math.Clamp(MathF.Truncate(Float), int.MinValue, int.MaxValue) : 0,
        _ => 0,
    };

    /// <summary>
    /// Ints beyond 16777216 may round, as a float holds 24 significant bits: 16777217 reads back as
    /// 16777216.
    /// </summary>
    public float AsFloat() => Type switch
    {
        PreferenceType.Int => Int,
        PreferenceType.Float => Float,
        _ => 0f,
    };

    public string AsString() => Type == PreferenceType.String ? String : "";

    /// <summary>
    /// The invariant culture keeps the decimal point the same under every system locale.
    /// </summary>
    public override string ToString() => Type switch
    {
        PreferenceType.Int => Int.ToString(CultureInfo.InvariantCulture),
        PreferenceType.Float => Float.ToString("R", CultureInfo.InvariantCulture),
        _ => String,
    };
}
