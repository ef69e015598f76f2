/*
 * Completes achievements step by step and takes over their state from the service.
 * OnAchievementsLoaded builds m_achievementsDict and copies the loaded states into the entries;
 * until it has run, UpdateAchievement completes nothing. One call completes one step at most, so a
 * ladder needs a call for each step.
 */
namespace VexoFrame;

public sealed partial class PlatformService
{
    /// <summary>Entries that share a name are the steps of one ladder, the lowest first.</summary>
    public List<Achievement> m_achievements = [];

    private Dictionary<string, Achievement>? m_achievementsDict;

    /// <summary>Completes the next open achievement of that name, if the points reach its goal.</summary>
    public void UpdateAchievement(string id, int points)
    {
        if (App.Platform == Platform.Other)
        {
            return;
        }

        Log.Trace("Update stars - " + points);
        if (!IsAuthenticated || m_achievementsDict is null)
        {
            Log.Trace("Not initialized achievements system.");
        }
        else if (m_achievements.Find(entry => entry.m_name == id && !entry.IsCompleted) is { } next && points >= next.m_goalPoint)
        {
            Log.Trace("Update stars - id: " + next.Id);
            sdk.ReportProgress(next.Id, 100);
            // Marked without waiting for the service, so that the next call finds the following
            // step: with goals 10 and 50, a first call with 60 points completes the 10 and a
            // second the 50.
            next.IsCompleted = true;
        }
    }

    private void OnAchievementsLoaded(IReadOnlyDictionary<string, bool> states)
    {
        Log.Trace("Load achievements.");
        // Ids must be unique on the current platform, since ToDictionary throws on a duplicate.
        m_achievementsDict ??= m_achievements.ToDictionary(entry => entry.Id);
        foreach (var (id, isCompleted) in states)
        {
            Log.Trace($"Achievement - ID: {id}, Completed: {isCompleted}");
            m_achievementsDict.GetValueOrDefault(id)?.IsCompleted = isCompleted;
        }
    }

    public sealed class Achievement
    {
        public string m_name = "";
        public int m_goalPoint;
        public string m_iosId = "";
        public string m_androidId = "";

        public bool IsCompleted { get; set; }

        public string Id => App.Platform == Platform.Ios ? m_iosId : m_androidId;
    }
}
