namespace VexoFrame;

public interface IRemoteConfig : ICloudStartup
{
    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetString(string key);
}
