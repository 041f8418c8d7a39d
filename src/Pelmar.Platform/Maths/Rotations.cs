namespace Pelmar.Platform.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y: a positive pitch looks down and a positive yaw turns
/// clockwise from above. In a product <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation that points z along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3
                .Cross(MathF.Abs(z.Z) < 0.9f ? -z.Y * Vector3.UnitZ + z.X * Vector3.UnitY : Vector3.UnitY, z)
                .Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one turn; it is given as yaw.
        var (yaw, roll) =
            level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        // Rounding keeps a yaw of 60 from reading 59.99999, and one of 0 from reading 359.99999.
        static float Degrees(float radians) => Wrap(MathF.Round(float.RadiansToDegrees(radians), 3));
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shortest turn from one angle to another, in [−180, 180).</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
