/*
 * Carries out the commands that the interpreter's main switch does not know, which reach
 * DoMischief as words already split. Some act on the current driver, some change services,
 * settings or the record, and "restart" and "stage" put a new driver in place through Replace.
 * Failures are thrown, for Execute to turn into an answer or for Outing to pass on.
 */
using System.Text.Json.Nodes;
using VexoFrame;

namespace Mirelume.Playtest;

// What the monkey does besides playing. Pointer commands take screen pixels from the lower left, and run one frame.
public sealed partial class Interpreter
{
    private static Vector2 Pixel(string x, string y) => new(Number(x), Number(y));

    private static void SetService(string name, ServiceFault fault, float latency)
    {
        // The name is the exact type name, as the monkey writes it. The latency is set even when
        // the fault is None.
        var service = LocalServices.All.Find(service => service.GetType().Name == name) ?? throw new DriverException($"There is no service {name}.");
        (service.Fault, service.Latency) = (fault, latency);
    }

    /// <summary>Goes into the data folder's settings, so it holds from the next start.</summary>
    private static void StoreSetting(string key, string value)
    {
        var path = Path.Combine(App.DataFolder, Settings.FILE_NAME);
        var settings = JsonNode.Parse(App.Files.Exists(path) ? App.Files.ReadText(path, Settings.MAX_LENGTH) : "{}")!;
        // "true" and "false" become JSON booleans; anything else stays a string, so 5 is stored as
        // "5". Other keys in the file are kept.
        settings[key] = bool.TryParse(value, out var flag) ? flag : value;
        App.Files.WriteAtomic(path, settings.ToJsonString());
    }

    private static void Earn(int coins)
    {
        // The throw is part of the argument, so without a record nothing is added or saved.
        Player.AddReward(Player.IsValid ? Reward.Coins(coins) : throw new DriverException("The record is not loaded yet."));
        Player.Save();
    }

    private void DoMischief(string[] words)
    {
        // Patterns match the exact number of words, so "poke 100" ends in the default case like an
        // unknown command.
        switch (words)
        {
            case ["poke", var x, var y]: driver.Poke(Pixel(x, y)); break;
            case ["press", var x, var y]: driver.Point(pointer => pointer.Press(Pixel(x, y))); break;
            case ["release", var x, var y]: driver.Point(pointer => pointer.Release(Pixel(x, y))); break;
            case ["wheel", var x, var y, var notches]: driver.Point(pointer => pointer.Wheel(Pixel(x, y), Number(notches))); break;
            case ["service", var name, var fault, var latency]: SetService(name, Enum.Parse<ServiceFault>(fault, true), Number(latency)); break;
            case ["online", var isOnline]: driver.Host.IsOnline = bool.Parse(isOnline); break;
            case ["setting", var key, var value]: StoreSetting(key, value); break;
            case ["earn", var coins]: Earn(Int(coins)); break;
            case ["restart"]: Replace(driver.Restart); break;
            case ["stage", var cleared, var coins]: Replace(() => StartAtStage(Int(cleared), Int(coins))); break;
            case ["home"]: GoHome(); break;
            case ["audit"]: Audit(); break;
            default: throw new DriverException($"There is no command \"{string.Join(' ', words)}\".");
        }
    }

    private void GoHome()
    {
        driver.GoHome();
        // Must follow the trip home, as it expects the lobby's music and normal time.
        ScreenAudit.CheckQuietLobby();
    }

    private void Audit()
    {
        m_audit.Check();
        ScreenAudit.CheckLayers(driver);
    }

    private Driver StartAtStage(int cleared, int coins)
    {
        // The new record may hold fewer stars than the one followed so far, which the next audit
        // would report as lost progress. A plain restart does not forget, because there the stars
        // must survive.
        m_audit.Forget();
        return Driver.StartInLobby(driver.NextHost(), cleared, record => record.m_gamePoints = coins);
    }

    private void Replace(Func<Driver> start)
    {
        // Taken before the driver is replaced, or errors logged by the old host would go unseen.
        // They go in front, so the oldest is reported first.
        var unreported = driver.Host.Errors;
        driver = start();
        driver.Host.Errors.InsertRange(0, unreported);
    }
}
