/*
 * Shows the episode's rewards in a chest that the player opens with a button, and closes itself
 * one second after the reveal. OnOpen loads the rewards and drops the chest; the button then runs
 * the credit, the announcement and the reveal in that order. The popup credits nothing by itself,
 * so OnCreditCallback has to be set before the button is pressed.
 */
using System.Collections;

namespace VexoM3;

/// <summary>The chest at the end of an episode. It waits to be opened, and closes by itself afterwards.</summary>
public sealed class UIEpisodeClear : UIChestPopup
{
    public const string NAME = "EpisodeClear";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIEpisodeClear>();
        var stage = popup.ChestStage("episode_clear_title");
        popup.m_beforeOpenGroup = stage.AddChild("BeforeOpen").With(group =>
        {
            group.Label("episode_clear_text", TextStyle.LIGHT with { Size = 72 }).At(0, 580).Sized(1100, 300);
            popup.m_openButton = group.Button(popup.OnBoxOpen, ButtonColor.Green, "reward_open").At(0, -720).Sized(640, 200).Hidden();
        });
        stage.Picture("characters/morvane_cheer", 520).At(-490, -300).Bobbing();
        stage.Bat(300).At(510, -160);
        root.Confetti().Node.SetSiblingIndex(1);
    });

    private Button m_openButton = null!;
    private Node m_beforeOpenGroup = null!;

    /// <summary>Takes the episode's claim and the rewards that the chest opens on, in one step of the record.</summary>
    public Action<Reward[]>? OnCreditCallback { get; set; }

    public static UIEpisodeClear OPEN(Action? callback)
    {
        var popup = Open<UIEpisodeClear>(NAME);
        popup.OnClosedCallback = callback;
        return popup;
    }

    public void OnBoxOpen() => StartRoutine(BoxOpenImpl());

    protected override void OnOpen()
    {
        base.OnOpen();
        // Loaded as not yet granted, so the counters show the record as it stands, with nothing
        // taken off.
        Load(Contents.m_episodeClearRewards);
        StartRoutine(AppearanceImpl());
    }

    private IEnumerator AppearanceImpl()
    {
        yield return DropBoxImpl();
        m_openButton.Node.PopIn();
    }

    private IEnumerator BoxOpenImpl()
    {
        // The record has to hold the rewards before the reveal, since each landing coin or item
        // rereads it to refresh its counter.
        OnCreditCallback?.Invoke([.. Contents.m_episodeClearRewards]);
        AnnounceRewards();
        // Hides the button along with the text, which leaves nothing to press a second time.
        m_beforeOpenGroup.SetActive(false);
        yield return RevealImpl();
        yield return Wait.Seconds(1);
        Close();
    }
}
