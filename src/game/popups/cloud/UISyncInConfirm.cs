namespace VexoM3;

/// <summary>Shows the chosen copy once more, before it replaces the other.</summary>
public sealed class UISyncInConfirm : UICloudLayer
{
    public const string NAME = "SyncInConfirm";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UISyncInConfirm>();
        popup.Dialog("sync_confirm_title", height: 1560).Add<FadesWhenCovered>().With(frame =>
        {
            popup.m_summary = new RecordSummary(frame, 190, 230, width: 600);
            frame.Picture("characters/morvane_think", 500).At(-320, 110);
            popup.m_warning = frame.Field(TextStyle.BODY).At(0, -300).Sized(960, 240);
            frame.Button(popup.OnConfirm, ButtonColor.Green, "sync_keep").At(0, -550).Sized(560, 190);
        });
    });

    private RecordSummary m_summary = null!;
    private Text m_warning = null!;

    /// <summary>Runs when the popup has closed in any way, with <see cref="IsConfirmed"/> and <see cref="UseLocal"/>.</summary>
    public Action<bool, bool>? OnConfirmCallback { get; set; }

    public bool IsConfirmed { get; private set; }

    /// <summary>The copy on offer is the device's.</summary>
    public bool UseLocal { get; private set; }

    /// <param name="savedDate">Null for the device's copy.</param>
    public static UISyncInConfirm OPEN(string? savedDate, Player storedPlayer) => Open<UISyncInConfirm>(NAME, savedDate, storedPlayer);

    /// <summary>
    /// The device's copy is uploaded first, so that the message can say whether it arrived. The cloud's is restored once this
    /// popup has closed, and the progress popup tells how that went.
    /// </summary>
    public void OnConfirm()
    {
        if (UseLocal)
        {
            Upload(isWritten => Report(isWritten).OnCloseCallback = isWritten ? OnSyncCompleted : Close);
        }
        else
        {
            OnSyncCompleted();
        }
    }

    public void OnSyncCompleted()
    {
        IsConfirmed = true;
        Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        var (savedDate, record) = (Argument<string>(0), Argument<Player>(1)!);
        UseLocal = savedDate is null;
        m_summary.Show(savedDate, RecordSummary.LevelOf(record), record.m_gamePoints);
        m_warning.Value = TextTable.Localize(UseLocal ? "sync_replaces_cloud" : "sync_replaces_device");
    }

    protected override void OnClose()
    {
        OnConfirmCallback?.Invoke(IsConfirmed, UseLocal);
        base.OnClose();
    }
}
