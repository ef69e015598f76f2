using VexoFrame;

namespace Mirelume.Playtest;

// What happens to the game from outside: the window, the calendar, the services and the power.
public sealed partial class Monkey
{
    private void Minimise()
    {
        Do($"pause");
        if (Chance(0.3f))
        {
            JumpDate();
        }

        Do($"resume");
    }

    /// <summary>To the last seconds of the day, or by hours, days or months, also backwards.</summary>
    private void JumpDate()
    {
        var now = App.Now;
        var then = m_random.Pick([
            now.Date.AddDays(1).AddSeconds(-m_random.Range(1, 8)),
            now.AddHours(m_random.Range(1, 24)),
            now.AddDays(1),
            now.AddDays(m_random.Range(-9, 9)),
            now.AddMonths(m_random.Range(-13, 13)),
        ]);
        Do($"now {Timestamp.Format(then)}");
    }

    /// <summary>Mends a service as often as it breaks one.</summary>
    private void BreakService()
    {
        var fault = Chance(0.5f) ? ServiceFault.None : m_random.Pick(Enum.GetValues<ServiceFault>());
        Do($"service {m_random.Pick(LocalServices.All).GetType().Name} {fault} {m_random.Pick([0, 0, 0.5f, 3, 12])}");
    }

    private void Restart()
    {
        Do($"audit");
        Do($"restart");
        Do($"audit");
        while (Chance(0.3f))
        {
            BreakService();
        }
    }

    private void GoHome()
    {
        Do($"home");
        Do($"audit");
    }
}
