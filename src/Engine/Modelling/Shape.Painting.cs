namespace Zarvok2.Engine;

public sealed partial class Shape
{
    public Shape Painted(Paint paint) => Repainted(_ => paint);

    /// <summary>Paints the faces that pass a test, such as <c>face => face.Normal.Y > 0.5f</c> for snow or moss.</summary>
    public Shape Painted(Paint paint, Func<Face, bool> where) =>
        new(faces.Select(face => where(face) ? face.Map(corner => corner with { Paint = paint }) : face));

    public Shape Repainted(Func<Paint, Paint> change) =>
        MapCorners(corner => corner with { Paint = change(corner.Paint) });

    public Shape Glowing() => Repainted(paint => paint.Glowing);

    /// <summary>Fades from the shape's own paint at its foot to another at its top.</summary>
    public Shape FadedUp(Paint top)
    {
        var height = HeightShare();
        return MapCorners(corner => corner with { Paint = corner.Paint.Mixed(top, height(corner.Point)) });
    }

    /// <summary>Darkens the shape toward its foot, where less of the sky reaches.</summary>
    public Shape Shaded(float depth = 0.3f)
    {
        var height = HeightShare();
        return MapCorners(corner => corner with { Paint = corner.Paint.Darker(depth * (1 - height(corner.Point))) });
    }

    /// <summary>Paints every other horizontal band of faces.</summary>
    public Shape Striped(Paint paint, float bandHeight) =>
        Painted(paint, face => ((int)MathF.Floor(face.Centre.Y / bandHeight) & 1) == 1);

    /// <summary>Makes each face lighter or darker by up to this share.</summary>
    public Shape Mottled(float amount = 0.08f, int seed = 0) =>
        new(
            faces.Select(face =>
            {
                float brightness = 1 + Scatter.At(face.Centre, seed) * amount;
                return face.Map(corner => corner with { Paint = corner.Paint.Times(brightness) });
            })
        );

    /// <summary>Fixes the dyes and drops the parts above the look's rank.</summary>
    public Shape Dyed(Look look) =>
        Where(face => face.Rank <= look.Rank)
            .FromRank(1)
            .Repainted(paint => (Paint)paint.ToColor(look) with { Glow = paint.Glow });
}
