/*
 * Exposes one-time flags of the current record, with every write going through SetAndSave, which
 * the event and item unlocks share.
 */
namespace VexoM3;

// What happens once in a player's life. Setting any of these saves.
public sealed partial class Player
{
    public static bool IsCompletedReview => Instance.m_reviewComplted;

    public static bool IsCompletedLobbyTutorial
    {
        get => Instance.m_tutorialLobby;
        set => SetAndSave(out Instance.m_tutorialLobby, value);
    }

    public static bool IsCompletedHeroTutorial
    {
        get => Instance.m_tutorialHero;
        set => SetAndSave(out Instance.m_tutorialHero, value);
    }

    public static void CompletedReview() => SetAndSave(out Instance.m_reviewComplted, true);

    /// <summary>
    /// Taking the field by reference puts the value in the record before Save writes it.
    /// </summary>
    private static void SetAndSave(out bool flag, bool value)
    {
        flag = value;
        Save();
    }
}
