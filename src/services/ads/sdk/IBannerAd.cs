/*
 * Keeps loading apart from showing, so a loaded banner waits for ShowAtBottom.
 */
namespace VexoFrame.Ads;

public interface IBannerAd
{
    void Load(Action onLoaded, Action<string> onFailed);

    void ShowAtBottom();

    void Hide();

    void Destroy();
}
