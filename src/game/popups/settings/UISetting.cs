/*
 * Loads the stored options into the controls as the popup opens, and writes each change back as
 * the player makes it. The four switches store their option and broadcast the change, while the
 * praise cards store theirs and are then read back from the options. Toggles are set with
 * SetSilently, so that showing a state does not set off the handler that stores it. Listeners
 * added on opening are removed on closing.
 */
namespace VexoM3;

/// <summary>The settings. Each change is stored at once.</summary>
public sealed partial class UISetting : UIGameLayer
{
    public const string NAME = "Setting";

    private List<SystemLanguage> m_languageList = [];
    private int m_languageIndex;

    /// <summary>The switches show the stored options.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Built on first use and then kept, so that Add and Remove work on the same set.
    /// </summary>
    private Listeners Listeners => field ??= new((Message.RestartGame, Close), (Message.UpdateCloudState, UpdateCloudState));

    public void OnApplyOption() => EventMessenger.Broadcast(Message.UpdateSettings);

    // A ticked switch is struck through: it stands for an option that is off.
    public void OnSoundToggle(bool isOn) => Apply(() => Options.SoundOn = !isOn);

    public void OnMusicToggle(bool isOn) => Apply(() => Options.MusicOn = !isOn);

    public void OnVibrationToggle(bool isOn) => Apply(() => Options.Vibration = !isOn);

    public void OnAlarmToggle(bool isOn) => Apply(() => Options.AllowNotification = !isOn);

    public void OnExcitedOnlySound(bool isOn) => ChoosePraise(() => Options.IsExcitedOnlySound = isOn);

    public void OnExcitedLeftTop(bool isOn) => ChoosePraise(() => Options.IsExcitedLeftTop = isOn);

    public void OnExcitedCenter(bool isOn) => ChoosePraise(() => Options.IsExcitedCenter = isOn);

    public void OnPrevLanguage() => StepLanguage(-1);

    public void OnNextLanguage() => StepLanguage(1);

    public void UpdateLanguage() => m_languageText.Value = TextTable.Instance.GetLanguageText(m_languageList[m_languageIndex]);

    protected override void OnOpen()
    {
        base.OnOpen();
        m_soundToggle.SetSilently(!Options.SoundOn);
        m_musicToggle.SetSilently(!Options.MusicOn);
        m_vibrationToggle.SetSilently(!Options.Vibration);
        m_alarmToggle.SetSilently(!Options.AllowNotification);
        m_languageList = TextTable.Instance.GetSupportLanguageList();
        // The current language has to be in the list: IndexOf would give -1 otherwise, and
        // UpdateLanguage indexes with the result.
        m_languageIndex = m_languageList.IndexOf(TextTable.Instance.CurLanguage);
        UpdatePraise();
        UpdateSignInOutState();
        UpdateLanguage();
        UpdateCloudState();
        Listeners.Add();
        IsInitialized = true;
    }

    protected override void OnClose()
    {
        Listeners.Remove();
        base.OnClose();
    }

    /// <summary>
    /// Stores before it broadcasts, so that listeners read the new value.
    /// </summary>
    private void Apply(Action store)
    {
        store();
        OnApplyOption();
    }

    /// <summary>The options ignore a choice being turned off, so exactly one of the three stays lit.</summary>
    private void ChoosePraise(Action store)
    {
        store();
        // The click has already changed the look of the pressed card, so all three are set again
        // from the options.
        UpdatePraise();
    }

    private void UpdatePraise()
    {
        m_excitedOnlySoundToggle.SetSilently(Options.IsExcitedOnlySound);
        m_excitedLeftTopToggle.SetSilently(Options.IsExcitedLeftTop);
        m_excitedCenterToggle.SetSilently(Options.IsExcitedCenter);
    }

    private void StepLanguage(int step)
    {
        // Adding the count keeps the sum from going negative, so the steps wrap both ways. With 5
        // languages, a step back from 0 gives (0 + 5 - 1) % 5 = 4, and a step on from 4 gives 10 %
        // 5 = 0. The list must not be empty.
        m_languageIndex = (m_languageIndex + m_languageList.Count + step) % m_languageList.Count;
        TextTable.Instance.SetLanguage(m_languageList[m_languageIndex]);
        UpdateLanguage();
    }
}
