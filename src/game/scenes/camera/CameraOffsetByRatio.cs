namespace VexoM3;

/// <summary>Fits the camera on its node to the screen's shape, once, from the catalogue's camera settings.</summary>
public sealed class CameraOffsetByRatio : Component
{
    /// <summary>A second camera that takes the same size.</summary>
    public Camera? m_uiCamera;

    public static CameraOffsetByRatio? Instance { get; private set; }

    public bool IsStarted { get; private set; }

    public void UpdateRatio(bool withBanner)
    {
        IsStarted = true;
        if (ContentsSetting.Instance.GetClosestCameraSetting() is not { } setting)
        {
            return;
        }

        Log.Info("Calibrate the camera settings : " + setting.m_name);
        Node.LocalPosition = Node.LocalPosition with { Y = withBanner ? setting.m_offsetBanner : setting.m_offsetDefault };
        Node.Require<Camera>().OrthographicSize = setting.m_orthoSize;
        m_uiCamera?.OrthographicSize = setting.m_orthoSize;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (!IsStarted)
        {
            UpdateRatio(withBanner: true);
        }
    }
}
