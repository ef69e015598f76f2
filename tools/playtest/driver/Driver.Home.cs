namespace Mirelume.Playtest;

public sealed partial class Driver
{
    private const double HOMING_SECONDS = 240;
    private const double HOMING_PACE = 0.5;

    /// <summary>A lobby that stays clear for so many looks has no more popups to show, and its music has faded in.</summary>
    private const int QUIET_LOOKS = 5;

    /// <summary>The controls that lead towards the lobby, the best first.</summary>
    private static readonly string[] WAYS_HOME =
    [
        "OnHome", "Close", "OnConfirm", "OnLeftButton", "OnBoxOpen", "OnSkip", "OnCloseUnlockGuide", "OnStart", "Pause",
    ];

    private bool IsLobbyClear =>
        Layers is [{ Name: UILobby.NAME } lobby] && !MapController.IsBusy && lobby.FindClickable(nameof(UILobby.OnPlay)) is not null;

    /// <summary>Finds the way to a quiet lobby from wherever the game stands, as a player who has had enough would.</summary>
    public Driver GoHome()
    {
        SetPaused(false).Point(pointer => pointer.Release(pointer.Position));
        var deadline = Time.RealNow + HOMING_SECONDS;
        for (var quiet = 0; quiet < QUIET_LOOKS; Wait(HOMING_PACE))
        {
            quiet = IsLobbyClear ? quiet + 1 : 0;
            if (Time.RealNow > deadline)
            {
                var open = string.Join(", ", Layers.Select(view => view.Name));
                throw new DriverException($"There is no way to the lobby from {Subscene} {Board?.CurPlayState}. Open: {open}.");
            }

            if (quiet == 0)
            {
                StepTowardsHome();
            }
        }

        return this;
    }

    private void StepTowardsHome()
    {
        var layers = Layers.Where(view => view.Name != UILobby.NAME).Reverse().ToList();
        var way = layers.SelectMany(view => WAYS_HOME.Select(view.FindClickable)).FirstOrDefault(control => control is not null);
        if (way is not null)
        {
            Host.Click(way.Node);
        }
        else if (layers.Find(view => view.Layer is UIStipulation) is { } consent)
        {
            consent.Controls.OfType<Toggle>().Where(box => !box.IsOn).ToList().ForEach(box => Host.Click(box.Node));
        }
        else if (IsBoardWaiting && !UIManager.Instance.IsModalOpen && Board is { CurTutorial: not null } board)
        {
            PlayOneMove(board, new RandomBot(Host.Seed));
        }
    }
}
