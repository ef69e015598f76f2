namespace VexoM3;

public sealed class UIShuffling : UILayer
{
    public static readonly Template TEMPLATE = new("Shuffling", root => root.Layer<UIShuffling>(Type.Popup));

    public static UIShuffling? Instance { get; private set; }

    public static void OPEN() => Instance = UIManager.Instance.Open<UIShuffling>("Shuffling");

    public static void CLOSE()
    {
        if (Instance.IsLive())
        {
            Instance.Close();
        }

        Instance = null;
    }
}
