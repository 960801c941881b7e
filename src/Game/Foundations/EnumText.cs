using System.Globalization;

namespace Zarvok2;

/// <summary>Reads an enum value written in data or a save: its exact name, or the decimal number of a declared value.</summary>
public static class EnumText
{
    // Stricter than Enum.TryParse, which also takes other letter cases, spaces, lists of names and undeclared numbers.
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(text))
            return false;
        if (Enum.IsDefined(typeof(T), text))
        {
            value = Enum.Parse<T>(text);
            return true;
        }
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            return false;
        var candidate = (T)Enum.ToObject(typeof(T), number);
        if (!Enum.IsDefined(candidate))
            return false;
        value = candidate;
        return true;
    }
}
