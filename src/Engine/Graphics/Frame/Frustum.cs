/*
 * Tests world boxes against the six planes of a view-projection matrix, rejecting a box only when
 * it lies wholly behind one of them, so a box near a corner may pass unseen.
 */
namespace Zarvok2.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Points multiply from the left, so each clip coordinate is a dot product with a column;
    /// transposing makes columns indexable.
    /// </summary>
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box)
    {
        Vector4 centre = new(box.Center, 1),
            reach = new(box.Size / 2, 0),
            w = columns[3];
        for (int axis = 0; axis < 3; axis++)
            if (IsBehind(w + columns[axis], centre, reach) || IsBehind(w - columns[axis], centre, reach))
                return false;
        return true;
    }

    private static bool IsBehind(Vector4 plane, Vector4 centre, Vector4 reach) =>
        Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0;
}
