/*
 * Gives each topic its own box and has no button. Every change of a box reaches OnToggle, which
 * looks for one still empty and, finding none, records the agreement and closes the screen.
 */
namespace VexoM3;

/// <summary>The Korean consent screen: a box for each thing that is stored. Ticking the last one closes it.</summary>
public sealed class UIKRStipulation : UIStipulation
{
    public const string NAME = "KRStipulation";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var screen = root.Layer<UIKRStipulation>();
        var answer = screen.DressStatement(answerHeight: 490).Column(spacing: 14);
        screen.m_toggles = [Box("Progress"), Box("Log"), Box("Cloud")];

        Toggle Box(string topic) => Checkbox(answer, screen.OnToggle, "consent_agree_" + topic.ToLowerInvariant(), width: 1020)
            .Named($"{nameof(OnToggle)}:{topic}");
    });

    private Toggle[] m_toggles = [];

    public void OnToggle(bool isOn)
    {
        if (IsAgreed || !isOn)
        {
            return;
        }

        // With Progress and Cloud ticked but Log empty, this finds Log and the screen stays open.
        if (Array.Find(m_toggles, toggle => !toggle.IsOn) is { } unticked)
        {
            Log.Trace("Toggle is off - " + unticked.Name);
            return;
        }

        // Has to come before Close, which the base class ignores while this is false.
        IsAgreed = true;
        Array.ForEach(m_toggles, toggle => toggle.Interactable = false);
        Options.TermsAndPrivacyAgreed = true;
        Close();
    }
}
