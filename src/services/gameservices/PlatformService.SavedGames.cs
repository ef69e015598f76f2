using System.Text;

namespace VexoFrame;

// Each request carries its own text and callback, so that several can be under way at once.
public sealed partial class PlatformService
{
    public void Save(string fileName, string data, Action<bool> callback) =>
        WithSavedGame(fileName, callback, false, (game, finish) => game.Commit(Encoding.UTF8.GetBytes(data), finish));

    /// <summary>Answers null on failure.</summary>
    public void Load(string fileName, Action<string?> callback) =>
        WithSavedGame(fileName, callback, null, (game, finish) =>
            game.Read(bytes => finish(bytes is null ? null : Encoding.UTF8.GetString(bytes))));

    /// <summary>Signs in where needed, opens the saved game and uses it. Whatever goes wrong, the answer is the failure.</summary>
    private void WithSavedGame<T>(string fileName, Action<T> callback, T failure, Action<ISavedGame, Action<T>> use)
    {
        var finish = this.Bounded(callback, failure);
        if (IsAuthenticated)
        {
            Open(true);
        }
        else
        {
            SignIn(Open, isForced: false);
        }

        void Open(bool isSignedIn)
        {
            if (isSignedIn)
            {
                sdk.OpenSavedGame(fileName, OnOpened);
            }
            else
            {
                finish(failure);
            }
        }

        void OnOpened(ISavedGame? game)
        {
            if (game is null)
            {
                finish(failure);
            }
            else
            {
                use(game, finish);
            }
        }
    }
}
