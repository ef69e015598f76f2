namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>From the widest screen to the narrowest.</summary>
    public List<CameraSetting> m_cameraSettings = [new() { m_name = "9:16", m_ratio = Screen.ASPECT, m_orthoSize = 12.8f }];

    /// <summary>The narrowest setting that serves the screen; null when the screen is wider than all.</summary>
    public CameraSetting? GetClosestCameraSetting() => m_cameraSettings.FindLast(setting => Screen.ASPECT <= setting.m_ratio);

    public sealed class CameraSetting
    {
        public string m_name = "";

        /// <summary>The largest aspect, width over height, that the setting serves.</summary>
        public float m_ratio;
        public float m_offsetDefault;
        public float m_offsetBanner;
        public float m_orthoSize = 8;
    }
}
