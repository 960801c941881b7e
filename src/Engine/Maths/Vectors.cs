namespace Zarvok2.Engine;

/// <summary>Directions and helpers for a left-handed space with y up and z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, but never overshoots.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
        }

        /// <summary>0 to 180 degrees; 0 when either vector has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = a.Length() * b.Length();
            return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.RadToDeg;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }

    extension(Vector3 v)
    {
        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Negligible ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Divides axis by axis; an axis with a zero divisor gives 0.</summary>
        public Vector3 Over(Vector3 divisor) =>
            new(
                divisor.X == 0 ? 0 : v.X / divisor.X,
                divisor.Y == 0 ? 0 : v.Y / divisor.Y,
                divisor.Z == 0 ? 0 : v.Z / divisor.Z
            );
    }

    extension(Vector2 v)
    {
        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > Negligible ? v / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);

        /// <summary>Lays a ground-plan point out in the world: its y becomes z.</summary>
        public Vector3 OnGround(float height = 0) => new(v.X, height, v.Y);
    }
}
