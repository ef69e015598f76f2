namespace VexoM3;

public sealed class UIHowToPlay : UILayer
{
    public static readonly Template TOP_TEMPLATE = new("HowToPlayTop", root => root.Layer<UIHowToPlay>(Type.Notification));
    public static readonly Template BOTTOM_TEMPLATE = new("HowToPlayBottom", root => root.Layer<UIHowToPlay>(Type.Notification));

    public static UIHowToPlay? Instance { get; private set; }

    public Action? OnSkipCallback { get; set; }

    public static UIHowToPlay OPEN(string descId, bool isTop, bool withButton) =>
        Instance = UIManager.Instance.Open<UIHowToPlay>(isTop ? "HowToPlayTop" : "HowToPlayBottom", descId, withButton)!;

    public static void CLOSE()
    {
        if (Instance.IsLive())
        {
            Instance.Close();
        }

        Instance = null;
    }
}
