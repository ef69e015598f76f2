/*
 * Builds on UIStipulation, whose Close does nothing until IsAgreed is true. The box calls
 * OnToggleAllow, which moves that flag, the button and the caption together, and the button then
 * calls Close.
 */
namespace VexoM3;

/// <summary>The consent screen of the European countries: one box to tick, then a button.</summary>
public sealed class UIEUStipulation : UIStipulation
{
    public const string NAME = "EUStipulation";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var screen = root.Layer<UIEUStipulation>();
        screen.DressStatement(answerHeight: 380).Column(spacing: 30).With(answer =>
        {
            screen.m_allowText = Checkbox(answer, screen.OnToggleAllow, null, width: 560).Caption;
            screen.m_confirmButton = answer.Button(screen.Close, ButtonColor.Green, "consent_continue").Sized(560, 190);
        });
    });

    private Text m_allowText = null!;
    private Button m_confirmButton = null!;

    public void OnToggleAllow(bool isOn)
    {
        // Follows the box both ways: clearing it makes Close refuse again.
        IsAgreed = isOn;
        m_confirmButton.SetInteractable(isOn);
        CheckAllowed();
    }

    public void CheckAllowed() => m_allowText.Value = IsAgreed ? "ACCEPTED" : "I ACCEPT";

    protected override void OnOpen()
    {
        base.OnOpen();
        // Starts each opening unagreed, by the same path as a tap.
        OnToggleAllow(false);
    }
}
