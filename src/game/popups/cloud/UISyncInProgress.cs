using System.Security.Cryptography;
using VexoFrame;

namespace VexoM3;

/// <summary>Sets the cloud's copy beside the device's, for the player to keep one. Leaving without a choice signs out.</summary>
public sealed class UISyncInProgress : UICloudLayer
{
    public const string NAME = "SyncInProgress";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UISyncInProgress>();
        popup.Dialog("sync_title", height: 1500).Add<FadesWhenCovered>().With(frame =>
        {
            frame.Label("sync_text", TextStyle.BODY).At(0, 500).Sized(980, 170);
            popup.m_server = new RecordSummary(frame, -260, 10, width: 500);
            popup.m_current = new RecordSummary(frame, 260, 10, width: 500);
            frame.Button(popup.OnUseSaved, ButtonColor.Green, "sync_keep").At(-260, -500);
            frame.Button(popup.OnUseCurrent, ButtonColor.Green, "sync_keep").At(260, -500);
        });
    });

    private RecordSummary m_server = null!;
    private RecordSummary m_current = null!;
    private string m_storedDateString = "";
    private Player m_storedPlayer = null!;

    public bool IsSyncCompleted { get; private set; }

    public static UISyncInProgress OPEN(string? savedDate, Player storedPlayer) =>
        Open<UISyncInProgress>(NAME, savedDate, storedPlayer);

    public void OnUseSaved()
    {
        Log.Trace("OnUseSaved");
        OpenSyncConfirm(m_storedDateString, m_storedPlayer);
    }

    public void OnUseCurrent()
    {
        Log.Trace("OnUseCurrent");
        OpenSyncConfirm(null, Player.Instance);
    }

    public void OpenSyncConfirm(string? updateDate, Player player) =>
        UISyncInConfirm.OPEN(updateDate, player).OnConfirmCallback = OnSyncConfirmed;

    /// <summary>
    /// The device's copy has been uploaded and reported by now; a failed upload has signed out. The cloud's is restored here,
    /// and reported once that is known.
    /// </summary>
    public void OnSyncConfirmed(bool isConfirmed, bool useLocal)
    {
        Log.Trace($"OnSyncCompleted: {isConfirmed}");
        IsSyncCompleted = isConfirmed;
        if (isConfirmed || !CloudService.Instance.IsAuthenticated)
        {
            Close();
        }

        if (isConfirmed && !useLocal)
        {
            Restore();
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_storedDateString = Argument<string>(0) ?? "";
        m_storedPlayer = Argument<Player>(1)!;
        var serviceLevel = LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal);
        var storedLevel = Math.Min(RecordSummary.LevelOf(m_storedPlayer), serviceLevel);
        m_server.Show(m_storedDateString, storedLevel, m_storedPlayer.m_gamePoints);
        m_current.Show(null, Player.LastLevel, Player.GamePoints);
    }

    protected override void OnClose()
    {
        if (!IsSyncCompleted)
        {
            CloudService.Instance.SignOut();
        }

        EventMessenger.Broadcast(Message.UpdateCloudState);
        base.OnClose();
    }

    private void Restore()
    {
        string? setAside = Player.SetAsidePath;
        try
        {
            MainScene.Instance.LoadFromCloud(m_storedPlayer);
        }
        catch (Exception error) when (error.IsFileFailure() || error is CryptographicException or InvalidDataException)
        {
            Log.Error(error.Message);
            if (Player.SetAsidePath is { } path && path != setAside)
            {
                // The save that could not be read was moved for the copy, and could not be put back: say where it is.
                Report(isConnected: false, "cloud_restore_set_aside", Path.GetFileName(path));
                return;
            }

            Report(isConnected: false);
            return;
        }

        if (Player.HasStartedAfresh)
        {
            // The copy reached the disk but could not be read back, so the title has begun a new record and signed out.
            Report(isConnected: false, "cloud_restore_lost");
            return;
        }

        Report(isConnected: true);
    }
}
