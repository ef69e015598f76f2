/*
 * Checks the order of listeners, their removal, changes during a broadcast and misuse. HearA and
 * HearB add a letter to m_heard, so the string shows who ran and in what order.
 */
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class EventMessengerTests : HostedTest
{
    private string m_heard = "";

    [Fact]
    public void ListenersRunInOrderAndARemovalTakesTheLatestRegistration()
    {
        EventMessenger.AddListener(Message.UpdateScore, HearA);
        EventMessenger.AddListener(Message.UpdateScore, HearB);
        EventMessenger.AddListener(Message.UpdateScore, HearA);
        EventMessenger.Broadcast(Message.UpdateMoves);
        EventMessenger.Broadcast(Message.UpdateScore);
        // Of A, B, A the last is removed, which leaves "ab"; removing the first would give "ba".
        EventMessenger.RemoveListener(Message.UpdateScore, HearA);
        EventMessenger.Broadcast(Message.UpdateScore);
        Assert.Equal("aba" + "ab", m_heard);
    }

    [Fact]
    public void ChangesDuringABroadcastApplyToTheNext()
    {
        EventMessenger.AddListener(Message.LevelLoad, () =>
        {
            EventMessenger.RemoveListener(Message.LevelLoad, HearA);
            EventMessenger.AddListener(Message.LevelLoad, HearB);
        });
        EventMessenger.AddListener(Message.LevelLoad, HearA);
        // The first broadcast keeps to the listeners it began with, so A is still heard and B is
        // not. The second hears B once, though another B is added meanwhile.
        EventMessenger.Broadcast(Message.LevelLoad);
        EventMessenger.Broadcast(Message.LevelLoad);
        Assert.Equal("ab", m_heard);
    }

    [Fact]
    public void MisuseIsAnError()
    {
        Assert.Throws<ArgumentException>(() => EventMessenger.Broadcast(5));
        // Without this mode a broadcast that nobody listens to is no error.
        Assert.Throws<InvalidOperationException>(() => EventMessenger.Broadcast(Message.LevelLoad, MessengerMode.RequireListener));
    }

    private void HearA() => m_heard += "a";

    private void HearB() => m_heard += "b";
}
