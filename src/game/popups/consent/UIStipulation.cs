namespace VexoM3;

/// <summary>A consent screen. Whoever waits on it takes its closing for agreement, so nothing else closes it.</summary>
public abstract class UIStipulation : UIGameLayer
{
    protected bool IsAgreed { get; set; }

    public override void Close()
    {
        if (IsAgreed)
        {
            base.Close();
        }
    }

    public void OnPrivacyPolicy() => SystemConfigure.Instance.OpenPrivacyPolicyPage();

    /// <summary>A frame that says what the game stores and where. Gives the node below that, for the answer.</summary>
    protected Node DressStatement(float answerHeight)
    {
        var frame = this.BareDialog(height: 1530 + answerHeight);
        frame.Ribbon("consent_title");
        frame.Column(spacing: 14).At(0, -765, Anchors.TOP).With(facts =>
        {
            facts.AddChild("Intro").Sized(1020, 230).With(intro =>
            {
                intro.Picture("characters/morvane_head", 220).At(-395, 6).Swaying();
                intro.Label("consent_intro", TextStyle.HEADING with { Size = 58, Align = TextAlign.Left }).At(125, 0).Sized(760, 220);
            });
            DressFact(facts, "icons/device_save", "consent_progress");
            DressFact(facts, "props/scroll", "consent_log");
            DressFact(facts, "icons/cloud_save", "consent_cloud");
        });
        if (SystemConfigure.Instance.PrivacyPolicyUrl.Length > 0)
        {
            frame.RoundButton(OnPrivacyPolicy, ButtonColor.Violet, "icons/document").At(-46, -50, Anchors.TOP_RIGHT).Sized(150, 150);
        }

        return frame.AddChild("Answer").At(0, 110 + answerHeight / 2, Anchors.BOTTOM);
    }

    /// <summary>A box to tick, with a caption that can be pressed as well.</summary>
    protected static Toggle Checkbox(Node parent, Action<bool> handler, string? textId, float width)
    {
        var toggle = parent.Toggle(handler, "ui/inset", "ui/check").Sized(width, 150);
        var tick = toggle.OnGraphic!.At(85, 6, Anchors.LEFT).Sized(124, 124);
        toggle.Face.Picture("ui/checkbox").At(80, 0, Anchors.LEFT);
        tick.Node.SetAsLastSibling();
        toggle.Face.Field(TextStyle.BODY with { Size = 52, Align = TextAlign.Left }).Localized(textId)
            .At(65, 0).Sized(width - 200, 130);
        return toggle;
    }

    private static void DressFact(Node list, string icon, string textId) => list.Panel("ui/card", 1020, 320).With(card =>
    {
        card.Picture(icon, 180).At(-395, 6);
        card.Label(textId, TextStyle.BODY with { Size = 52, Align = TextAlign.Left }).At(95, 6).Sized(760, 270);
    });
}
