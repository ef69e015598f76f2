/*
 * Tests logins through FacebookManager while LocalSocial fails to start, cancels or stays silent.
 * A resume, played by Leave, has to repair a failed start. LogIn keeps only the token of the
 * answer, so null means that the login gave none.
 */
using VexoFrame;

namespace Mirelume.Tests;

public sealed class SocialLoginTests : ServicesTest
{
    private static FacebookManager Social => FacebookManager.Instance;

    private static LocalSocial Server => LocalServices.Get<LocalSocial>();

    [Fact]
    public void AFailedStartRefusesLoginsUntilAResumeStartsAgain()
    {
        Server.Fault = ServiceFault.Failing;
        Social.Initialize();
        Host.Run(0.1);
        // A refused login returns false and must not call back, so the callback itself fails the
        // test.
        Assert.False(Social.SignIn((_, _) => Assert.Fail()));
        Assert.Single(TakeErrors());

        Server.Fault = ServiceFault.None;
        Leave(TimeSpan.FromSeconds(1));
        Host.Run(0.1);
        var token = LogIn();
        Assert.NotNull(token);

        Leave(TimeSpan.FromSeconds(1));
        // After a further resume a login must still work and bring a token that differs from the
        // first.
        Assert.DoesNotContain(LogIn(), new[] { token, null });
    }

    [Theory]
    [InlineData(ServiceFault.Cancelling)]
    [InlineData(ServiceFault.Silent)]
    public void ALoginThatComesToNothingIsAnsweredOnce(ServiceFault fault)
    {
        Social.Initialize();
        Host.Run(0.1);
        Server.Fault = fault;

        Assert.Null(LogIn());
        Assert.Contains("User cancelled login", Assert.Single(TakeErrors()));
    }

    private string? LogIn() => OnlyAnswer<string?>(answer => Social.SignIn((_, token) => answer(token)));
}
