namespace VexoFrame.Ads;

/// <summary>The unit id of one advertisement format on each platform. An empty id switches the format off.</summary>
public sealed class Unit
{
    public string m_android = "";
    public string m_ios = "";

    public string Id => App.Platform == Platform.Ios ? m_ios : m_android;
}
