using System.Text.Json;

namespace VexoFrame;

public sealed partial class CloudService
{
    private bool m_awaitsChoice;
    private int m_writesUnderWay;

    /// <summary>The stamp of the last copy known to be in the cloud, which holds again when the writes under way fail.</summary>
    private string m_confirmedTime = "";

    /// <summary>Gives the local record in its compressed form. A development run loads it in place of a cloud copy.</summary>
    public Func<string>? LocalRecord { get; set; }

    /// <summary>The longest record, in UTF-8 bytes, that a load gives: a longer copy counts as unreadable.</summary>
    public int MaxRecordLength { get; set; } = TxtCompression.MAX_LENGTH;

    public string LatestSavedTime
    {
        get => App.Prefs.GetString(SAVED_TIME);
        set => App.Prefs.SetString(SAVED_TIME, value);
    }

    public bool IsExpiredSavedTime =>
        !Timestamp.TryParse(LatestSavedTime, out var saved) || (App.Now - saved).TotalMinutes >= SAVE_INTERVAL_MINITUES;

    private string RecordPath => "users/" + User?.UserId;

    /// <summary>Notes that the two copies agree as of now, which also ends a sync.</summary>
    public void UpdateSavedTime()
    {
        LatestSavedTime = m_confirmedTime = Timestamp.Format(App.Now);
        EndSync();
    }

    /// <summary>Writes the record, and tells whether a write was started. Unless forced, at most every ten minutes.</summary>
    /// <param name="onWritten">Called once, with whether the record reached the cloud; at once when no write starts.</param>
    public bool Save(string jsonData, bool isForced, Action<bool>? onWritten = null)
    {
        if (!IsAuthenticated || !(isForced || IsSaveDue()))
        {
            onWritten?.Invoke(false);
            return false;
        }

        Log.Trace(LOG_PREFIX + "SAVING...");
        if (App.IsDevelopmentRun)
        {
            onWritten?.Invoke(true);
            return true;
        }

        m_awaitsChoice = false;
        m_confirmedTime = m_writesUnderWay++ == 0 ? LatestSavedTime : m_confirmedTime;
        var stamp = LatestSavedTime = Timestamp.Format(App.Now);
        var user = User;
        sdk.Write(RecordPath, Json.Write(new Data(stamp, jsonData)), this.Bounded<string?>(
            error =>
            {
                OnWriteEnded(user, stamp, error);
                onWritten?.Invoke(error is null);
            },
            "No answer in time."));
        return true;
    }

    /// <summary>
    /// Reads the record. When signed in, the callback follows once with the result, the date of the save and the player's JSON:
    /// two empty texts when the account has no copy yet, and two nulls on failure.
    /// </summary>
    public bool Load(Action<bool, string?, string?> callback)
    {
        if (!IsAuthenticated)
        {
            return false;
        }

        Log.Trace(LOG_PREFIX + "LOADING...");
        if (App.IsDevelopmentRun)
        {
            callback(true, Timestamp.Format(App.Now), LocalRecord is null ? "" : TxtCompression.Decompress(LocalRecord()));
            return true;
        }

        sdk.Read(RecordPath, this.Bounded(
            read =>
            {
                var record = read.IsSuccess ? Unpack(read.Json) : null;
                callback(record is not null, record?.date, record?.player);
            },
            new CloudRead(IsSuccess: false)));
        return true;
    }

    private Data? Unpack(string? json)
    {
        try
        {
            return json is not null && Json.Read<Data>(json) is var stored
                ? new Data(stored.date ?? "", TxtCompression.Decompress(stored.player ?? "", MaxRecordLength))
                : new Data("", "");
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidDataException)
        {
            return null;
        }
    }

    private bool IsSaveDue()
    {
        if (!IsExpiredSavedTime)
        {
            Log.Trace(LOG_PREFIX + "Expiration time remaining after last update - " + LatestSavedTime);
            return false;
        }

        return !m_awaitsChoice;
    }

    private void OnWriteEnded(CloudUser? user, string stamp, string? error)
    {
        if (error is not null)
        {
            Log.Error(LOG_PREFIX + "Could not save: " + error);
        }
        else
        {
            m_confirmedTime = stamp;

            // The write may belong to an earlier sign-in, and then says nothing about this one.
            if (ReferenceEquals(user, User))
            {
                EndSync();
            }
        }

        if (--m_writesUnderWay == 0)
        {
            LatestSavedTime = m_confirmedTime;
        }
    }

    private void EndSync()
    {
        m_awaitsChoice = false;
        if (m_unsyncedType is { } type)
        {
            Type = type;
        }
    }

    /// <summary>The cloud record as it is stored.</summary>
    public sealed class Data(string date, string player)
    {
        public string date = date;
        public string player = player;
    }
}
