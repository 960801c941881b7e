using System.CommandLine.Parsing;
using System.Drawing;

namespace Zarvok2.Desktop;

/// <summary>The --size switch of the program and of the developer's tools.</summary>
public static class SizeSwitch
{
    private const int LongestSide = 8192;

    /// <summary>Reads a size such as 1280x720, within what a window may be.</summary>
    public static Size? Parse(ArgumentResult argument)
    {
        var least = GameWindow.SmallestSize;
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width)
            && int.TryParse(down, out var height)
            && width >= least.Width
            && height >= least.Height
            && Math.Max(width, height) <= LongestSide
        )
            return new Size(width, height);
        argument.AddError(
            $"--size needs a width and a height from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}."
        );
        return null;
    }
}
