namespace VexoFrame.Sys;

/// <summary>Tilts with the device. Angles are degrees about x, y and z, of which a flat node shows the last.</summary>
public sealed class MobileTilter : Component
{
    private Vector3 m_accRotation;

    public float RotationSpeed { get; init; } = 10;

    public Vector3 Offset { get; init; }

    public Vector3 ReadyOffset { get; init; }

    public float MaxRotationAngle { get; init; } = 20;

    /// <summary>The accelerometer's reading. A desktop has none, and counts as lying flat.</summary>
    public Vector3 Acceleration { get; set; }

    public Vector3 CurRotation { get; private set; }

    public void Reset() => Apply(m_accRotation = ReadyOffset);

    protected override void OnCreate() => CurRotation = m_accRotation = new Vector3(0, 0, Node.Rotation);

    protected override void OnFixedStep() => m_accRotation = Offset with { X = Offset.X - MaxRotationAngle * Acceleration.Y };

    protected override void OnFrame() => Apply(Vector3.Lerp(CurRotation, m_accRotation, Math.Min(Time.Delta * RotationSpeed, 1)));

    private void Apply(Vector3 angles)
    {
        CurRotation = angles;
        Node.Rotation = angles.Z;
    }
}
