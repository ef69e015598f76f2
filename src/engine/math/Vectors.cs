namespace Mirelume.Engine;

public static class Vectors
{
    private const float NEGLIGIBLE = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() > NEGLIGIBLE ? Vector3.Normalize(vector) : default;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() > NEGLIGIBLE ? Vector2.Normalize(vector) : default;

        /// <summary>Degrees from the x axis, against the clock.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Rotated(float degrees)
        {
            if (degrees == 0)
            {
                return vector;
            }

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }
}
