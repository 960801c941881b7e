/*
 * Reads members of a Json object as plain C# values and builds JSON arrays from sequences. The
 * single-value getters share one pattern: a null object or absent member falls through to the
 * caller's default, while a present member is converted by Json itself. GetArray and GetList
 * instead unpack a whole array through Unbox, and dates pass through ParseDate in both routes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zarvok2;

/// <summary>Typed access to JSON. A missing member gives the default; one of another kind gives 0, false or null.</summary>
public static class JSONWrapper
{
    /// <summary>
    /// The pattern separates absent from present, so a number under that name gives null and not
    /// the default.
    /// </summary>
    public static string? GetString(Json? obj, string? field, string? defaultValue = "") =>
        obj?[field] is { } member ? member.Text : defaultValue;

    public static int GetInt(Json? obj, string? field, int defaultValue = 0) => obj?[field]?.Int ?? defaultValue;

    public static long GetLong(Json? obj, string? field, long defaultValue = 0) => obj?[field]?.Long ?? defaultValue;

    /// <summary>
    /// The cast is unchecked by C#'s default, so a stored -1 reads as 18446744073709551615.
    /// </summary>
    public static ulong GetULong(Json? obj, string? field, ulong defaultValue = 0) =>
        (ulong?)obj?[field]?.Long ?? defaultValue;

    public static float GetFloat(Json? obj, string? field, float defaultValue = 0) =>
        obj?[field]?.Number ?? defaultValue;

    /// <summary>
    /// Number is a float, so a fraction keeps only float precision: 0.1 arrives as
    /// 0.10000000149011612.
    /// </summary>
    public static double GetDouble(Json? obj, string? field, double defaultValue = 0) =>
        obj?[field]?.Number ?? defaultValue;

    public static bool GetBool(Json? obj, string? field, bool defaultValue = false) =>
        obj?[field]?.Flag ?? defaultValue;

    /// <summary>Anything but a date's text gives the default.</summary>
    public static DateTime GetDateTime(Json? obj, string? field, DateTime defaultValue = default) =>
        ParseDate(obj?[field]?.Text) ?? defaultValue;

    /// <summary>
    /// The default stands in for an absent member only; a number or text there gives null even when
    /// a default was passed.
    /// </summary>
    public static IReadOnlyList<Json>? GetArray(Json? obj, string? field, IReadOnlyList<Json>? defaultValue = null) =>
        obj?[field] switch
        {
            null => defaultValue,
            { IsArray: true } or { IsObject: true } => obj[field]!.Items,
            _ => null,
        };

    /// <summary>Reads an array of integers, texts or dates. Elements of another kind become empty entries at the end.</summary>
    public static bool GetArray<T>(Json? json, [NotNullWhen(true)] out T[]? array)
    {
        array = null;
        if (json is not { IsArray: true })
            return false;

        // OfType drops what is not a T, and Resize restores the length: [1, "a", 3] read as int
        // becomes [1, 3, 0]. Later elements move forward, so indexes may differ from the JSON.
        array = [.. json.Items.Select(Unbox<T>).OfType<T>()];
        Array.Resize(ref array, json.Items.Count);
        return true;
    }

    /// <inheritdoc cref="GetArray{T}"/>
    public static bool GetList<T>(Json? json, [NotNullWhen(true)] out List<T>? list)
    {
        list = GetArray(json, out T[]? array) ? [.. array] : null;
        return list is not null;
    }

    public static Json MakeJSON(IEnumerable<int> values) => Json.Array(values.Select(value => (Json)value));

    public static Json MakeJSON(IEnumerable<string> values) => Json.Array(values.Select(value => (Json)value));

    public static Json MakeJSON(IEnumerable<DateTime> values) => Json.Array(values.Select(value => (Json)value));

    /// <summary>
    /// OfType does not convert numbers, so the boxed type must be T itself: 5 is boxed as int and
    /// would be dropped for long or float.
    /// </summary>
    private static object? Unbox<T>(Json element) =>
        element.Kind switch
        {
            JsonKind.Flag => element.Flag,
            JsonKind.Number when element.Integer is not null => element.Int,
            JsonKind.Number => element.Number,
            JsonKind.Text when typeof(T) == typeof(DateTime) => ParseDate(element.Text),
            _ => element.Text,
        };

    /// <summary>
    /// RoundtripKind keeps a trailing Z as UTC instead of converting to local time.
    /// </summary>
    private static DateTime? ParseDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;
}
