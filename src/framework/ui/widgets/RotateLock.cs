namespace VexoFrame.UI;

/// <summary>Keeps its node upright, however its parents turn.</summary>
public sealed class RotateLock : Component
{
    protected override void OnLateFrame() => Node.Rotation = 0;
}
