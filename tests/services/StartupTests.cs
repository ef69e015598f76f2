/*
 * Checks that starting the services one after another takes a bounded time, and that remote
 * settings come from a file in the cloud folder or else from defaults. The services already exist
 * but are not initialised when a test begins, so faults, options and files must be set before
 * Initialize is called.
 */
using VexoFrame;
using VexoFrame.Ads;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class StartupTests : ServicesTest
{
    /// <summary>
    /// The bounds cover all five waits together, since each service starts only after the one
    /// before it is done. Five waits at the full 5.1 seconds would take 25.5, so 18.2 also demands
    /// that some end sooner.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, 0, 0.2)]
    [InlineData(ServiceFault.Failing, 0, 0.2)]
    [InlineData(ServiceFault.Silent, 13, 18.2)]
    public void WaitsEndAtOnceWhenAServiceAnswersAndAtTheirLimitWhenItDoesNot(ServiceFault fault, double least, double most)
    {
        LocalServices.All.ForEach(service => service.Fault = fault);
        Options.AudoSignIn = true;
        // With a remembered account type, Initialize alone has to sign in, which the check of
        // IsAuthenticated relies on.
        CloudService.Instance.Type = CloudService.AuthType.Facebook;
        var configuration = Spawn(new SystemConfigure { Cloud = CloudService.Instance.RemoteConfig });
        Unit none = new();

        configuration.Initialize();
        Await(new SystemConfigure.WaitForInitialize());
        ADManager.Instance.Initialize(false, none, none, none, none, none, none);
        Await(new ADManager.WaitForInitialize());
        PlatformService.Instance.Initialize();
        Await(new PlatformService.WaitForInitialize());
        FacebookManager.Instance.Initialize();
        Await(new FacebookManager.WaitForInitialize());
        CloudService.Instance.Initialize();
        Await(new CloudService.WaitForInitialize());

        Assert.InRange(Time.RealNow, least, most);
        Assert.Equal(fault == ServiceFault.None, CloudService.Instance.IsAuthenticated);
        Assert.Equal(fault == ServiceFault.None, TakeErrors().Length == 0);
    }

    /// <summary>
    /// A missing file gives the default without an error, while a broken one gives the default and
    /// logs an error. The valid file lacks alarm_type, so that key falls back to "0" by itself.
    /// </summary>
    [Theory]
    [InlineData(null, "1.0.0")]
    [InlineData("""{"version_android":"1.2.0"}""", "1.2.0")]
    [InlineData("{broken", "1.0.0")]
    public void TheRemoteConfigurationComesFromTheCloudFolder(string? file, string version)
    {
        if (file is not null)
        {
            Disk.Files[Path.Combine("data", "cloud", LocalRemoteConfig.FILE_NAME)] = file;
        }

        Spawn(new SystemConfigure { Cloud = CloudService.Instance.RemoteConfig }).Initialize();
        Host.Run(1);

        Assert.Equal(version, CloudService.Instance.RemoteConfig.GetString("version_android"));
        Assert.Equal("0", CloudService.Instance.RemoteConfig.GetString("alarm_type"));
        Assert.Equal(file == "{broken", TakeErrors().Length > 0);
    }

    private void Await(Wait wait) => Assert.True(Host.RunUntil(() => !wait.KeepWaiting, 5.1));
}
