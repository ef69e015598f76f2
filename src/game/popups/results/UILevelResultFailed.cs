/*
 * Shows a lost level over a storm, with retry as its main button and sharing beside it. It reuses
 * the shared frame and the level's base class, and records nothing itself.
 */
namespace VexoM3;

/// <summary>A lost level, in the rain.</summary>
public sealed class UILevelResultFailed : UILevelResult
{
    public const string NAME = "LevelResultFailed";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UILevelResultFailed>();
        popup.DressResult(popup.OnReplay, "retry", (popup.OnShare, "icons/share"), behind => Storm.Build(behind)).At(0, -20).With(frame =>
        {
            popup.m_levelText = frame.Ribbon();
            frame.Picture("characters/morvane_sad", 500).At(0, 490).Swaying(2);
            frame.Picture("characters/bat_sad", 220).At(340, 520).Bobbing();
            frame.Label("level_failed", TextStyle.HEADING).At(0, 195);
            frame.Label("level_failed_text", TextStyle.NOTE).At(0, 100).Sized(1000, 90);
        });
    });

    /// <summary>
    /// The order matters, because UILevelResult reads the level, score and stars by position.
    /// </summary>
    public static UILevelResultFailed OPEN(int level, LevelData levelData, int score, int stars) =>
        Open<UILevelResultFailed>(NAME, level, levelData, score, stars);

    protected override void OnOpen()
    {
        base.OnOpen();
        // The base class has just locked the input; with no sequence to wait for, a one-second
        // delay unlocks it and keeps a stray tap from skipping the result.
        Delay(1, () => AllowInput(true));
        Play(Contents.m_voiceLevelFailed);
    }
}
