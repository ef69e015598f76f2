namespace Mirelume.Playtest;

public sealed partial class FileTrial
{
    private const int MOVES = 5;

    /// <summary>Any shipped level, damaged, stands in for the next one, or for the arcade's first.</summary>
    private void TryLevel()
    {
        var isArcade = m_random.Value < 0.1f;

        // A level that has lost some of its colours cascades for minutes.
        var game = new Driver(m_host) { TurnSeconds = 600 }.GoHome();
        var levels = LevelManager.Instance;
        var (folder, list) = isArcade ? (levels.m_arcadeFolder, levels.m_arcadeList) : (levels.m_folder, levels.m_levelList);
        Mutant = m_mutator.Mutate(Resources.LoadText($"{folder}/{m_random.Pick(list).m_file}.json")!);
        Resources.Override($"{folder}/{list[isArcade ? 0 : SoundFiles.CLEARED].m_file}.json", Mutant);
        IsRefused = !LevelCheck.TryRead(Mutant, out _, out _);

        if (isArcade)
        {
            game.Click("Lobby", "OnArcadePlay").Click("Arcade", "OnPlay");
        }
        else
        {
            game.Click("Lobby", "OnPlay").StartFromBriefing();
        }

        if (IsRefused)
        {
            game.Until("Message");
            AcceptRefusal("Invalid level file");
        }
        else
        {
            game.Play(new RandomBot(m_host.Seed), MOVES);
        }

        // A level without goals is told of, and played all the same.
        m_host.Errors.RemoveAll(error => error.EndsWith("There is no mission set in the level."));
        game.GoHome();
        Require(Player.ReadSaveFile().m_levelRecords.Count >= SoundFiles.CLEARED, "The save file has lost levels.");
    }
}
