/*
 * Fits the interface to the device's screen. OnInitialize picks the RatioConfig for the screen's
 * proportions and hands it to UpdateCanvasScaler, which sets the canvas match and keeps the HUD
 * inside the safe area. The chosen config also decides whether a banner is available. The canvas
 * and the HUD layer must be set before this runs.
 */
using VexoFrame.Sys;

namespace VexoFrame.UI;

public sealed partial class UIManager
{
    private const float INCH_TO_CM = 2.54f;
    private const float DRAG_THRESHOLD_CM = 0.5f;

    /// <summary>From the widest screen to the narrowest.</summary>
    public RatioConfig[] m_ratioConfigs = [new("3:4", 0.76f, 1, m_enableBanner: false), new("9:16", 0.57f, 0, m_enableBanner: true)];

    public static Camera? Camera => IsValidInstance ? Mirelume.Engine.Camera.Main : null;

    public RatioConfig? CurrentRatioConfig { get; private set; }

    public bool IsAvailableBanner => CurrentRatioConfig?.m_enableBanner ?? false;

    public float AspectRatio => Screen.ASPECT;

    public float ReferenceAspectRatio => m_canvas.ReferenceSize.X / m_canvas.ReferenceSize.Y;

    public bool HasNotch => App.Platform == Platform.Ios && Screen.SafeArea.Y > 0;

    /// <summary>Anchors the node to the safe area, and tells whether that stops short of the top of the screen.</summary>
    public bool UpdateSaferect(Node rect)
    {
        // Pixels become fractions of the screen: a safe area that ends at 1900 of 2000 gives a top
        // anchor of 0.95, and the answer is true.
        rect.Anchors = new Anchors(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        return rect.Anchors.Max.Y < 1;
    }

    public void UpdateCanvasScaler(RatioConfig? config)
    {
        if (config is not null)
        {
            m_canvas.Match = config.m_canvasScalerMatch;
            UpdateSaferect(m_hudLayer);
        }
    }

    public List<Node> GetRaycasts(float x, float y) => Input.Pointer.Raycast(new Vector2(x, y));

    protected override void OnInitialize()
    {
        if (App.Platform == Platform.Android)
        {
            // Keeps the threshold at the same physical length on any density: at 254 DPI it is 0.5
            // * 254 / 2.54 = 50 pixels.
            Input.Pointer.DragThreshold = (int)(DRAG_THRESHOLD_CM * Screen.DPI / INCH_TO_CM);
        }

        Log.Trace($"Camera aspect ratio: {AspectRatio}");
        // Takes the narrowest config that still covers the screen, which relies on the array's
        // order. A ratio of 0.5625 gets "9:16", 0.75 gets "3:4"; above 0.76 none matches and the
        // canvas is left as it is.
        CurrentRatioConfig = m_ratioConfigs.LastOrDefault(config => config.m_ratio >= AspectRatio) ?? CurrentRatioConfig;
        UpdateCanvasScaler(CurrentRatioConfig);
    }

    /// <summary>How the interface fits screens up to a width-to-height ratio.</summary>
    public sealed record RatioConfig(string m_comment, float m_ratio, float m_canvasScalerMatch, bool m_enableBanner);
}
