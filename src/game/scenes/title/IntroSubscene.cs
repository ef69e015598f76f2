/*
 * Builds the title landscape with a passing bat and fireflies, and names the HUD that goes with
 * it. OnActive runs on activation and starts the intro music after the base class has done its own
 * part.
 */
namespace VexoM3;

/// <summary>The title: the marsh and its music, behind <see cref="UIIntro"/>.</summary>
public sealed class IntroSubscene : Subscene
{
    public const string NAME = "intro";
    public const string BACKGROUND = "backgrounds/title";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        root.Add(new IntroSubscene { m_name = NAME, m_hudName = UIIntro.NAME });
        root.Landscape(BACKGROUND).With(marsh =>
        {
            marsh.PassingBat(y: 1130, size: 110, seconds: 17, heading: -1);
            marsh.Fireflies(40);
        });
    });

    public override void OnActive(object?[] args)
    {
        base.OnActive(args);
        SoundManager.Instance.PlayMusic(ContentsSetting.Instance.m_audioIntroBGMClip, 0.25f);
    }
}
