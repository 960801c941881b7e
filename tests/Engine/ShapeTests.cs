/*
 * Checks the shape builders by the volume they enclose, and the dyeing of shapes by the colours
 * and faces that result. VolumeOf does the measuring for solids of known size and for an irregular
 * rock.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Tests;

public class ShapeTests
{
    private static readonly Paint White = 0xFFFFFF;

    // The signed volume comes out right only when a surface is closed and every face looks outward.
    [Fact]
    public void SolidsAreClosedAndFaceOutward()
    {
        (float, float)[] ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];
        (Shape Solid, float Volume)[] cases =
        [
            (Box(White, 1, 2, 3), 6),
            (Box(White, 1, 2, 3).Flipped(), 6),
            (Block(White, 2, 2, 2, bevel: 0.1f), 7.885f),
            (Cylinder(White, 1, 3, sides: 4), 6),
            (Cone(White, 1, 3, sides: 4), 2),
            (Gem(White, 1), 4 / 3f),
            (Rod(White, V(0, 3, 0), V(0, 0, 0), 1, sides: 4), 6),
            (Tube(White, 4, (V(0, 0, 0), 1), (V(0, 0, 1), 1), (V(0, 0, 3), 1)), 6),
            (Extrude(White, 2, ell), 6),
            (Extrude(White, 2, [.. Enumerable.Reverse(ell)]), 6),
            (Blade(White, 3, Symmetric((0, 0), (1, 1), (0, 2))), 2),
        ];
        // Moved off the origin because the signed volume of a closed surface doesn't depend on its
        // place, while a gap would change the sum.
        Assert.All(cases, each => Assert.Equal(each.Volume, VolumeOf(each.Solid.At(2, 1, -3)), 0.01f));

        var rock = Rock(White, 1, seed: 5);
        // A rock is irregular, so just a range is known; a full ball of radius 1 holds about 4.19.
        Assert.InRange(VolumeOf(rock), 2, 4.2f);
        Assert.Equal(VolumeOf(rock), VolumeOf(rock.At(2, 1, -3)), 0.01f);
    }

    [Fact]
    public void ALookFillsInTheDyesAndShowsPartsUpToItsRank()
    {
        var shape = Box(Paint.Hide.Mixed(Paint.Trim, 0.5f), 1, 1, 1) + Gem(Paint.Aura, 1).FromRank(2);
        var look = new Look(0xFF0000, 0x0000FF, 0x00FF00);

        var novice = shape.Dyed(look);
        // A box has six faces of two triangles each. The gem needs rank 2 and is left out here.
        Assert.Equal(12, novice.TriangleCount);
        // Half of red and half of blue give (0.5, 0, 0.5).
        Assert.Equal(new Paint(V(0.5f, 0, 0.5f)), novice.Faces[0].Corners[0].Paint);
        var veteran = shape.Dyed(look with { Rank = 2 });
        Assert.Equal(new Paint(Vector3.UnitY, Glow: 1), veteran.Faces[^1].Corners[0].Paint);
    }

    /// <summary>
    /// Splits each face into a fan of triangles from its first corner and adds the signed volumes
    /// of the tetrahedra they form with the origin. A face of four corners gives i = 2 and 3, so
    /// two of them.
    /// </summary>
    private static float VolumeOf(Shape shape) =>
        (
            from face in shape.Faces
            let corners = face.Corners
            from i in Enumerable.Range(2, corners.Length - 2)
            select Vector3.Dot(corners[0].Point, Vector3.Cross(corners[i - 1].Point, corners[i].Point)) / 6
        ).Sum();
}
