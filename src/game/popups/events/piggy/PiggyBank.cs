/*
 * Draws the savings meter, the pig's picture and the expiry countdown from the amounts in Player.
 * It serves both as a small tile and inside UIPiggyBank, which also fills the optional parts.
 * While enabled it redraws on bank resets, asset updates and language changes, and OnFrame renews
 * the countdown once IsOpenable is set.
 */
namespace VexoM3;

/// <summary>Shows the piggy bank's savings, and the time until it empties.</summary>
public sealed class PiggyBank : Component
{
    public Image m_icon = null!;
    public Text? m_descText;
    public ProgressiveImage m_progressImage = null!;
    public Text m_curValue = null!;
    public Text? m_minValue;
    public Text? m_maxValue;
    /// <summary>
    /// The nullable parts are absent on a tile, and each use of them skips a null.
    /// </summary>
    public Node? m_remainedGroup;
    public Text? m_remainedTime;

    private SecondTick m_tick;

    /// <summary>The bank has been seen at its minimum, so the countdown ticks.</summary>
    public bool IsOpenable { get; private set; }

    private static ContentsSetting Contents => ContentsSetting.Instance;

    private static bool IsFull => Player.PiggySavingsAmount >= Contents.m_piggyBankMax;

    /// <summary>
    /// The cast comes before the division to keep the fraction: savings of 300 against a maximum of
    /// 1,200 give 0.25, where whole numbers would give 0.
    /// </summary>
    private static float Fraction => (float)Player.PiggySavingsAmount / Contents.m_piggyBankMax;

    /// <summary>
    /// Built on first use and then kept, so OnDisable removes the very set that OnEnable added.
    /// </summary>
    private Listeners Listeners => field ??= new((Message.PiggyBankReset, OnUpdateStatus), (Message.UpdateAssets, OnUpdateStatus));

    /// <summary>
    /// The component sits on the face's parent, the tile itself, and gets only an icon and a meter.
    /// </summary>
    public static PiggyBank Tile(Node parent, Action handler)
    {
        var face = parent.Tile(handler).Face;
        var bank = face.Parent!.Add<PiggyBank>();
        bank.m_icon = face.Icon(240).At(0, 54);
        bank.DressMeter(face, y: -104, width: 280, height: 72);
        return bank;
    }

    /// <summary>
    /// Has to run before OnCreate and OnUpdateStatus, which use the meter's image without a null
    /// check.
    /// </summary>
    public void DressMeter(Node parent, float y, float width, float height)
    {
        (var fill, m_curValue) = parent.Meter(y, width, height);
        m_progressImage = fill.Node.Add<ProgressiveImage>();
    }

    public void OnUpdateStatus()
    {
        m_progressImage.SetValue(Fraction, 0.3f);
        // Full is tested first, so a full bank shows the full picture whether or not it is
        // openable.
        m_icon.Sprite = Sprite.Load("props/piggy_" + (IsFull ? "full" : Player.IsOpenablePiggyBank ? "filling" : "empty"));
        m_remainedGroup?.SetActive(Player.IsOpenablePiggyBank);
        if (Player.IsOpenablePiggyBank)
        {
            // Nothing in this class sets it back to false, so the tick goes on for the life of the
            // component.
            IsOpenable = true;
            UpdateExpirationDate();
        }

        UpdateText();
    }

    public void UpdateText()
    {
        m_curValue.Value = IsFull
            ? TextTable.Localize("full")
            : TextTable.Format($"{Player.PiggySavingsAmount:n0}/{Contents.m_piggyBankMax:n0}");
        m_descText?.Value = TextTable.Localize(Player.IsOpenablePiggyBank ? "event_desc_piggybank_full" : "event_desc_piggybank");
    }

    public void UpdateExpirationDate()
    {
        m_remainedTime?.Value = Countdown.ToPiggyExpiry();
        m_remainedTime?.Node.Hop(height: 5, seconds: 0.25f);
    }

    public void DoHighlight() => m_icon.Node.Hop(height: 5, seconds: 0.25f);

    protected override void OnCreate()
    {
        m_minValue?.Value = TextTable.Format($"{Contents.m_piggyBankMin:n0}");
        m_maxValue?.Value = TextTable.Format($"{Contents.m_piggyBankMax:n0}");
        m_progressImage.InitValue(Fraction);
    }

    protected override void OnEnable()
    {
        // Catches up on changes broadcast while the component was disabled and not listening.
        OnUpdateStatus();
        TextTable.RegisterCallback(OnLanguageChanged);
        Listeners.Add();
    }

    protected override void OnFrame()
    {
        if (IsOpenable && m_tick.IsDue())
        {
            UpdateExpirationDate();
        }
    }

    protected override void OnDisable()
    {
        TextTable.UnregisterCallback(OnLanguageChanged);
        Listeners.Remove();
    }

    /// <summary>
    /// The picture and meter don't depend on the language, so the texts alone are renewed.
    /// </summary>
    private void OnLanguageChanged(SystemLanguage language) => UpdateText();
}
