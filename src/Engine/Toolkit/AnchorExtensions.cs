namespace Zarvok2.Engine;

/// <summary>Where an <see cref="Anchor"/> lies.</summary>
public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right.</summary>
        public Vector2 Fraction => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
