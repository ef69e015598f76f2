namespace VexoFrame.Sys;

/// <summary>Keeps its node turned as the camera is, however its parents turn.</summary>
public sealed class Billboard : Component
{
    public static Node? CameraTransform { get; set; }

    protected override void OnFrame() => Node.Rotation = CameraTransform?.Rotation ?? 0;
}
