namespace VexoFrame.Sys;

/// <summary>Tilts with the device. Angles are degrees about x, y and z, of which a flat node shows the last.</summary>
public sealed class MobileTilter : Component
{
    public float m_rotationSpeed = 10;
    public Vector3 m_offset;
    public Vector3 m_readyOffset;
    public float m_maxRotationAngle = 20;

    private Quaternion m_accRotation;
    private Quaternion m_curRotation;

    /// <summary>The accelerometer's reading. A desktop has none, and counts as lying flat.</summary>
    public Vector3 Acceleration { get; set; }

    public void Reset() => Apply(m_accRotation = FromEuler(m_readyOffset));

    protected override void OnCreate() => m_curRotation = m_accRotation = FromEuler(new Vector3(0, 0, Node.Rotation));

    protected override void OnFixedStep() =>
        m_accRotation = FromEuler(m_offset with { X = m_offset.X - m_maxRotationAngle * Acceleration.Y });

    protected override void OnFrame() =>
        Apply(Quaternion.Slerp(m_curRotation, m_accRotation, Math.Min(Time.Delta * m_rotationSpeed, 1)));

    private static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private void Apply(Quaternion rotation)
    {
        m_curRotation = rotation;
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M22));
    }
}
