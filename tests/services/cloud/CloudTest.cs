/*
 * Base for the cloud tests. Its constructor brings up the platform service and Facebook before the
 * cloud, so a derived test begins with the services initialized. The helpers pass a callback to
 * Cloud and hand back its answer as a plain return value through OnlyAnswer.
 */
using VexoFrame;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public abstract class CloudTest : ServicesTest
{
    protected static readonly string SHARED_FILE = Path.Combine("data", "cloud", "users", "shared.json");

    protected CloudTest() => StartAccounts();

    protected static CloudService Cloud => CloudService.Instance;

    protected static LocalCloud Server => LocalServices.Get<LocalCloud>();

    protected void StartAccounts()
    {
        PlatformService.Instance.Initialize();
        FacebookManager.Instance.Initialize();
        // Gives the two managers a moment of host time to start before the cloud is initialized.
        Host.Run(0.1);
        Cloud.Initialize();
        Host.Run(0.1);
    }

    protected bool SignIn(CloudService.AuthType type = CloudService.AuthType.Facebook) =>
        OnlyAnswer<bool>(answer => Cloud.SignIn(type, answer));

    protected bool Save(string json, bool isForced = true) =>
        OnlyAnswer<bool>(answer => Cloud.Save(TxtCompression.Compress(json), isForced, answer));

    protected (bool IsRead, string? Date, string? Json) Load() =>
        OnlyAnswer<(bool, string?, string?)>(answer => Cloud.Load((isRead, date, json) => answer((isRead, date, json))));
}
