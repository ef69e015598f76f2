using System.Text.Json;

namespace Mirelume.Playtest;

/// <summary>Follows the record through a run and its restarts: the file loads, no balance is negative, and no star is lost.</summary>
public sealed class SaveAudit
{
    private List<int> m_stars = [];
    private Stage? m_watched;

    /// <summary>For a record that is replaced on purpose.</summary>
    public void Forget() => m_stars = [];

    /// <exception cref="DriverException">Says what is wrong.</exception>
    public void Check()
    {
        if (m_watched != Stage.Current)
        {
            // The player may choose an older copy from the cloud.
            m_watched = Stage.Current;
            EventMessenger.AddListener(Message.RestartGame, Forget);
        }

        if (!Player.IsValid)
        {
            return;
        }

        try
        {
            Check(Player.Instance, "record");
            Check(Player.ReadSaveFile(), "save file");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || error.IsFileFailure())
        {
            throw new DriverException("The save file does not load: " + error.Message);
        }
    }

    private void Check(Player record, string what)
    {
        int[] balances = [record.m_gamePoints, record.m_badgePoints, record.m_clearBadges, record.m_piggySavingsAmount, .. record.m_items];
        if (balances.Min() < 0)
        {
            throw new DriverException($"The {what} has a negative balance: {string.Join(' ', balances)}.");
        }

        var stars = record.m_levelRecords.ConvertAll(level => level.m_result);
        if (stars.Count < m_stars.Count || stars.Zip(m_stars).Any(level => level.First < level.Second))
        {
            throw new DriverException($"The {what} has lost progress: {stars.Sum()} stars in {stars.Count} levels, of {m_stars.Sum()} in {m_stars.Count}.");
        }

        m_stars = stars;
    }
}
