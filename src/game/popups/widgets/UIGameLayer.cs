using VexoFrame.Sound;

namespace VexoM3;

/// <summary>A layer with the game's catalogue and sounds at hand.</summary>
public abstract class UIGameLayer : UILayer
{
    protected static ContentsSetting Contents => ContentsSetting.Instance;

    protected static void Play(Sfx? sfx) => SoundManager.Instance.Play(sfx);

    protected static T Open<T>(string name, params object?[] args)
        where T : UILayer => UIManager.Instance.Open<T>(name, args)!;

    /// <summary>Closes a layer that its class keeps hold of, if it is still there, and lets go of it.</summary>
    protected static void Dismiss<T>(ref T? kept)
        where T : UILayer
    {
        var layer = kept;
        kept = null;
        if (layer.IsLive())
        {
            layer.Close();
        }
    }
}
