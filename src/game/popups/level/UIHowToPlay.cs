/*
 * Shows one tutorial text in a bubble, which comes from the top or the bottom. Both templates
 * share Dress and differ in name, height and side, and OPEN picks one of them and remembers the
 * popup in s_instance for CLOSE. OnOpen decides between two ways on: a tap anywhere or the skip
 * button. The text follows a change of language while the popup is enabled.
 */
namespace VexoM3;

/// <summary>Morvane's words in a tutorial step, above or below the board. Clicks reach the board unless she waits for one.</summary>
public sealed class UIHowToPlay : UIGameLayer
{
    public const string TOP_NAME = "HowToPlayTop";
    public const string BOTTOM_NAME = "HowToPlayBottom";

    public static readonly Template TOP_TEMPLATE = new(TOP_NAME, root => Dress(root, y: 825, AnimationType.Top));
    public static readonly Template BOTTOM_TEMPLATE = new(BOTTOM_NAME, root => Dress(root, y: -945, AnimationType.Bottom));

    private static UIHowToPlay? s_instance;

    private Text m_descText = null!;
    private Node[] m_continueGroup = [];
    private Button m_skipButton = null!;
    /// <summary>
    /// The id is kept rather than the text, so that UpdateText can translate it again.
    /// </summary>
    private string? m_descId;

    public static UIHowToPlay? Instance => s_instance;

    public Action? OnSkipCallback { get; set; }

    public static UIHowToPlay OPEN(string descId, bool isTop, bool withButton) =>
        s_instance = Open<UIHowToPlay>(isTop ? TOP_NAME : BOTTOM_NAME, descId, withButton);

    public static void CLOSE() => Dismiss(ref s_instance);

    public void OnSkip() => OnSkipCallback?.Invoke();

    /// <summary>
    /// Gives an empty text as long as no id is set.
    /// </summary>
    public void UpdateText() => m_descText.Value = m_descId is null ? "" : TextTable.Localize(m_descId);

    protected override void OnOpen()
    {
        base.OnOpen();
        m_descId = Argument<string>(0);
        var withButton = Argument<bool>(1);
        // Shows all of the group or none of it. With withButton true, the tap area and its hint
        // appear and the skip button goes; with false it is the other way round.
        m_continueGroup.ShowFirst(withButton ? m_continueGroup.Length : 0);
        m_skipButton.Node.SetActive(!withButton);
        UpdateText();
    }

    /// <summary>
    /// Each registration is paired with the removal in OnDisable, so a disabled popup gets no
    /// calls.
    /// </summary>
    protected override void OnEnable() => TextTable.RegisterCallback(OnLanguageChanged);

    protected override void OnDisable() => TextTable.UnregisterCallback(OnLanguageChanged);

    private static void Dress(Node root, float y, AnimationType side)
    {
        var guide = root.Layer<UIHowToPlay>(Type.Notification);
        var anywhere = root.TapAnywhere(guide.Close).Node;
        guide.Springs(root.Panel("ui/bubble", 1180, 390).At(90, y).Node).With(bubble =>
        {
            bubble.Picture("characters/morvane_point", 440).At(-510, 10).Bobbing(8);
            guide.m_descText = bubble.Field(TextStyle.BODY with { Size = 58 }).At(110, 42).Sized(860, 240);
            // The tap area belongs to the group because, once hidden, it no longer catches the
            // clicks meant for the board.
            guide.m_continueGroup = [anywhere, bubble.Label("tap_to_continue", TextStyle.NOTE).At(110, -122).Sized(860, 70).Pulsing().Node];
            guide.m_skipButton = bubble.SmallButton(guide.OnSkip, ButtonColor.Grey, "skip", width: 380).At(410, -122).Scaled(0.7f);
        });
        guide.m_openAnimationType = guide.m_closeAnimationType = side;
    }

    private void OnLanguageChanged(SystemLanguage language) => UpdateText();
}
