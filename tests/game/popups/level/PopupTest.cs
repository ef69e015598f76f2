/*
 * Gives the popup tests their common starts, in the lobby or at the player's turn in a level, and
 * a way to read the saved record. Both starts save after launching, so the file exists before a
 * test reads it.
 */
namespace Mirelume.Tests;

public abstract class PopupTest : SceneTest
{
    /// <summary>The record as a power cut would leave it.</summary>
    protected static Player Saved => Player.ReadSaveFile();

    protected void BeginInLobby(int cleared)
    {
        Launch(cleared);
        Game.Click("Intro", "OnStart").Until("Lobby").Wait(3);
        Player.Save();
    }

    protected void BeginInLevel(int level, LevelData.Mode mode = LevelData.Mode.Normal)
    {
        Launch(cleared: mode == LevelData.Mode.Arcade ? 30 : level - 1);
        Player.Save();
        Game.EnterLevel(level, mode);
        UntilPlayersTurn();
    }

    /// <summary>
    /// Opens the result directly with a fixed score, so no level has to be played.
    /// </summary>
    protected static void Win(int stars) => UILevelResultClear.OPEN(Board.CurLevel, Board.LevelData, 12_340, stars);

    protected void UntilLobby() => Game.Until("Lobby").Wait(5);
}
