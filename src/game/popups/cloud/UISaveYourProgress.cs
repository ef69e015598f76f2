/*
 * Runs a chain of callbacks: a button starts SignIn, OnSignedIn asks for the cloud's record, and
 * OnLoadCompleted decides what follows. An empty cloud is filled by Upload, a usable record opens
 * UISyncInProgress, and anything else is reported as failed.
 */
using System.Text.Json;
using VexoFrame;

namespace VexoM3;

/// <summary>Signs in to a cloud profile. An empty one takes the device's record; otherwise the player chooses a copy.</summary>
public sealed partial class UISaveYourProgress : UICloudLayer
{
    public const string NAME = "SaveYourProgress";

    public static UISaveYourProgress OPEN() => Open<UISaveYourProgress>(NAME);

    public void OnSignInWithGameCenter() => SignIn(CloudService.AuthType.GameCenter);

    public void OnSignInGooglePlay() => SignIn(CloudService.AuthType.GooglePlay);

    public void OnSignInFacebook() => SignIn(CloudService.AuthType.Facebook);

    public void OnSignedIn(bool result)
    {
        // If loading has started, the progress display stays up for OnLoadCompleted to remove.
        // Otherwise it is removed here and the popup stays open for another try.
        if (!result || !CloudService.Instance.Load(OnLoadCompleted))
        {
            UIManager.Instance.ShowProgress(false);
        }
    }

    public void OnLoadCompleted(bool result, string? savedDate, string? jsonData)
    {
        UIManager.Instance.ShowProgress(false);
        if (result)
        {
            Log.Trace($"LOAD COMPLETED: {jsonData?.Length ?? 0} characters");
        }

        if (result && string.IsNullOrEmpty(jsonData))
        {
            Log.Trace("There is no saved data, so a new one is saved.");
            Upload(Finish);
        }
        else if (result && ReadRecord(jsonData!) is { } stored)
        {
            // No comparison with the device's record is made: any usable stored copy leads to the
            // choice.
            Log.Trace("Stored data is different");
            Close();
            UISyncInProgress.OPEN(savedDate, stored);
        }
        else
        {
            Finish(isConnected: false);
        }
    }

    /// <summary>Null for a text that is no record, one that play could not have produced, or one the save cannot hold.</summary>
    private static Player? ReadRecord(string json)
    {
        try
        {
            var record = Player.Parse(json);
            int[] balances = [record.m_gamePoints, record.m_badgePoints, .. record.m_items];
            // One negative balance is enough to reject the record, since the smallest is tested:
            // 500 coins, 3 badges and an item count of -1 give -1.
            return balances.Min() >= 0 && Player.CanHold(record) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SignIn(CloudService.AuthType authType)
    {
        UIManager.Instance.ShowProgress(true);
        CloudService.Instance.SignIn(authType, OnSignedIn);
    }

    /// <summary>
    /// Also the callback of Upload, so a failed write ends in Report's error text and sign-out.
    /// </summary>
    private void Finish(bool isConnected)
    {
        Report(isConnected);
        Close();
    }
}
