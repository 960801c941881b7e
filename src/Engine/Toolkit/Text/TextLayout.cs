using System.Globalization;
using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>Breaks a text into lines and places its letters, in ems. One instance is reused without allocating.</summary>
internal sealed class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public int LineCount => lineWidths.Count;

    public float Width { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    /// <summary>
    /// Lines break at spaces to stay within <paramref name="wrap"/> (0: never); a longer word overhangs. A line is as
    /// wide as its letters: the blanks at its end take no room.
    /// </summary>
    public void Arrange(string text, Font font, float wrap)
    {
        letters.Clear();
        lineWidths.Clear();
        Width = 0;

        Color? color = null;
        var (pen, ink, widthBeforeWord, wordStart) = (0f, 0f, 0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '\r')
                continue;
            if (TryReadColor(text, ref i, ref color))
            {
                color = font.Lifted(color);
                continue;
            }
            if (character == '\n')
            {
                EndLine(ink);
                (pen, ink, widthBeforeWord, wordStart) = (0, 0, 0, letters.Count);
            }
            else if (character == TextMesh.NoBreakSpace)
                pen += font.Advance(' ');
            else if (character is ' ' or '\t')
            {
                if (wordStart < letters.Count)
                    widthBeforeWord = pen;
                pen += font.Advance(' ');
                wordStart = letters.Count;
            }
            else
            {
                letters.Add(new Letter(character, pen, LineCount, color));
                pen += font.Advance(character);
                if (wrap > 0 && pen > wrap && widthBeforeWord > 0)
                {
                    EndLine(widthBeforeWord);
                    pen -= CarryToNextLine(wordStart);
                    widthBeforeWord = 0;
                }
                ink = pen;
            }
        }
        EndLine(ink);
    }

    private void EndLine(float width)
    {
        lineWidths.Add(width);
        Width = Math.Max(Width, width);
    }

    private float CarryToNextLine(int firstLetter)
    {
        var shift = letters[firstLetter].X;
        for (var i = firstLetter; i < letters.Count; i++)
            letters[i] = letters[i] with { X = letters[i].X - shift, Line = LineCount };
        return shift;
    }

    /// <summary>Reads "^CRRGGBBAA" or "^cRGBA". Opaque white stands for the text's own colours.</summary>
    private static bool TryReadColor(string text, ref int index, ref Color? color)
    {
        var digits = text.AsSpan(index) switch
        {
            ['^', 'C', ..] => 8,
            ['^', 'c', ..] => 4,
            _ => 0,
        };
        if (digits == 0 || index + 2 + digits > text.Length)
            return false;
        if (!uint.TryParse(text.AsSpan(index + 2, digits), NumberStyles.AllowHexSpecifier, null, out var code))
            return false;

        // Four channels of four bits a digit: a channel has as many bits as the code has digits.
        var full = (1u << digits) - 1;
        float Channel(int place) => (float)((code >> (place * digits)) & full) / full;
        var read = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        color = read == Color.White ? null : read;
        index += 1 + digits;
        return true;
    }

    public readonly record struct Letter(char Character, float X, int Line, Color? Color);
}
