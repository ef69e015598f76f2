/*
 * Checks signing in and out of the cloud, where an identity service first supplies a proof and the
 * cloud server then accepts or refuses it. Tests put a fault or a delay on either side and expect
 * one answer per request, with IsAuthenticated and Type agreeing with it. Most use the shared
 * Cloud and Server, while one builds its own CloudService on a stub that admits a chosen user id.
 */
using VexoFrame;
using VexoFrame.Sys;
using static VexoFrame.CloudService;

namespace Mirelume.Tests;

public sealed class CloudSignInTests : CloudTest
{
    public static EveryFault Faults => new();

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASignInIsAnsweredOnceWhicheverServiceGoesWrong(AuthType type, ServiceFault fault, bool isIdentityAtFault)
    {
        // Picks the service that vouches for this account type; the fault goes either there or to
        // the cloud server.
        LocalService identity = type == AuthType.Facebook ? LocalServices.Get<LocalSocial>() : LocalServices.Get<LocalGameServices>();
        (isIdentityAtFault ? identity : Server).Fault = fault;
        var works = fault == ServiceFault.None;

        Assert.Equal(works, SignIn(type));
        Assert.Equal(works, Cloud.IsAuthenticated);
        Assert.Equal(works ? type : AuthType.None, Cloud.Type);
        TakeErrors();
    }

    [Fact]
    public void NoKindASecondSignInAndALateSuccessAllGetFalse()
    {
        Assert.False(SignIn(AuthType.None));

        // The server's success arrives a second after the limit, while OnlyAnswer is still
        // running, and must not sign the player in after the false answer.
        Server.Latency = Answers.TIME_LIMIT + 1;
        Assert.False(SignIn());
        Assert.False(Cloud.IsAuthenticated);

        Server.Latency = 0;
        Assert.True(SignIn());
        Assert.False(SignIn(AuthType.GooglePlay));
        Assert.Equal((true, AuthType.Facebook), (Cloud.IsAuthenticated, Cloud.Type));
    }

    [Fact]
    public void TheBackgroundRetryLeavesThePlayersSignInAlone()
    {
        // Gives the background retry an account type of its own to try. It starts 1 second into a
        // sign-in that takes at least 2, so the two overlap.
        Cloud.Type = AuthType.GooglePlay;
        Server.Latency = 2;

        Assert.True(OnlyAnswer<bool>(answer =>
        {
            Cloud.SignIn(AuthType.Facebook, answer);
            Host.Run(1);
            Cloud.TrySignInWithDefaultPlatformService();
        }));
        Assert.Equal(AuthType.Facebook, Cloud.Type);
    }

    [Fact]
    public void ALateGameAccountStillSignsTheCloudIn()
    {
        SignIn(AuthType.GooglePlay);
        // A forced or first save settles the choice of copy, without which the restart would
        // forget the account.
        Save("{}");
        var user = Cloud.User;

        Restart();
        LocalServices.Get<LocalGameServices>().Latency = 3;
        StartAccounts();
        // Start-up finishes without waiting out the slow game account; the cloud sign-in follows
        // in the background and must end with the same user.
        Assert.Equal((true, false), (Cloud.IsInitialized, Cloud.IsAuthenticated));

        Host.Run(7);
        Assert.Equal(user, Cloud.User);
    }

    [Fact]
    public void SigningOutForgetsTheAccountAndEndsASignInUnderWay()
    {
        SignIn();
        Save("{}");
        Cloud.SignOut();
        Assert.Null(LocalServices.Get<LocalSocial>().AccessToken);
        Assert.False(Save("{}"));
        // Load returns false without calling back, so the callback fails the test if it runs.
        Assert.False(Cloud.Load((_, _, _) => Assert.Fail()));

        Assert.False(OnlyAnswer<bool>(answer =>
        {
            Cloud.SignIn(AuthType.Facebook, answer);
            // Signing out in the middle must still answer the pending request, once and with
            // false.
            Cloud.SignOut();
        }));
        Assert.Equal((false, AuthType.None), (Cloud.IsAuthenticated, Cloud.Type));
    }

    [Fact]
    public void TheCloudChecksTheProofItIsHanded()
    {
        SignIn();
        var token = LocalServices.Get<LocalSocial>().AccessToken!;

        // A token counts only if the social service issued it and only for its own account type,
        // so a made-up token and a real one under the wrong type both give no user.
        Assert.NotNull(OnlyAnswer<CloudSignIn>(answer => Server.SignIn(AuthType.Facebook, token, answer)).User);
        Assert.Null(OnlyAnswer<CloudSignIn>(answer => Server.SignIn(AuthType.Facebook, "made-up", answer)).User);
        Assert.Null(OnlyAnswer<CloudSignIn>(answer => Server.SignIn(AuthType.GooglePlay, token, answer)).User);
    }

    /// <summary>
    /// Letters, digits, an underscore and a hyphen pass. Null, empty text and ids with path
    /// separators are refused, and each refusal logs an error.
    /// </summary>
    [Theory]
    [InlineData("Ann_7-b", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("../save", false)]
    [InlineData("a\\b", false)]
    public void OnlyAUserWithAPlainIdIsAccepted(string? userId, bool isAccepted)
    {
        var cloud = Spawn(new CloudService(new Admitting(userId), Cloud.RemoteConfig));

        Assert.Equal(isAccepted, OnlyAnswer<bool>(answer => cloud.SignIn(AuthType.GooglePlay, answer)));
        Assert.Equal(isAccepted, TakeErrors().Length == 0);
    }

    [Fact]
    public void ADevelopmentRunTouchesNoService()
    {
        Host.Settings.Set("developmentRun", true);
        // With silent services, any call that depended on one would time out and give false, so
        // the true answers show that none was needed. Load returns LocalRecord and not the text
        // just saved.
        LocalServices.All.ForEach(service => service.Fault = ServiceFault.Silent);
        Cloud.LocalRecord = () => TxtCompression.Compress("local");

        Assert.True(SignIn() && Save("other"));
        Assert.Equal("local", Load().Json);
    }

    public sealed class EveryFault : TheoryData<AuthType, ServiceFault, bool>
    {
        public EveryFault()
        {
            // Skip(1) leaves out the lowest value of each enum, so None has to stay lowest in
            // both. Each type gets one row without a fault and two per fault, one for each side:
            // three faults would make seven rows.
            foreach (var type in Enum.GetValues<AuthType>().Skip(1))
            {
                Add(type, ServiceFault.None, false);
                foreach (var fault in Enum.GetValues<ServiceFault>().Skip(1))
                {
                    Add(type, fault, false);
                    Add(type, fault, true);
                }
            }
        }
    }

    /// <summary>
    /// Accepts any proof at once and hands back the given id, so the outcome depends only on how
    /// CloudService judges that id. The other operations throw, as a sign-in has no need of them.
    /// </summary>
    private sealed class Admitting(string? userId) : ICloudSdk
    {
        public void SignIn(AuthType identity, string proof, Action<CloudSignIn> onCompleted) =>
            onCompleted(new CloudSignIn(userId is null ? null : new CloudUser(userId, "Ann")));

        public void SignOut() => throw new NotSupportedException();

        public void Write(string path, string json, Action<string?> onCompleted) => throw new NotSupportedException();

        public void Read(string path, Action<CloudRead> onCompleted) => throw new NotSupportedException();
    }
}
