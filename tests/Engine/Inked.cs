/*
 * Scans a rectangle, given in fractions of the texture's size, until a pixel has an alpha above
 * 0.1.
 */
namespace Zarvok2.Tests;

/// <summary>Looks for paint in a part of a texture.</summary>
public static class Inked
{
    public static bool Within(Texture texture, Vector2 lowerLeft, Vector2 upperRight)
    {
        // Rows count down from the top, so upperRight.Y must be the smaller one; swapped corners
        // scan nothing and give false.
        for (var y = (int)(upperRight.Y * texture.Height); y < lowerLeft.Y * texture.Height; y++)
        for (var x = (int)(lowerLeft.X * texture.Width); x < upperRight.X * texture.Width; x++)
        {
            if (texture.GetPremultiplied(x, y).W > 0.1f)
                return true;
        }
        return false;
    }
}
