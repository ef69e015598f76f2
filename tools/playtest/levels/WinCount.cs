namespace Mirelume.Playtest;

/// <summary>How many of a level's runs each bot won.</summary>
internal sealed record WinCount(int Level, int Wins, int RandomWins, int Runs);
