namespace VexoM3;

/// <summary>One feature in the events list. Under its name stands the level that unlocks it, a countdown, or a hint.</summary>
public sealed class EventRow
{
    private const float TEXT_X = 70;
    private const float TEXT_WIDTH = 660;

    private static readonly TextStyle NAME_STYLE = TextStyle.HEADING with { Size = 66, Align = TextAlign.Left };
    private static readonly TextStyle NOTE_STYLE = TextStyle.NOTE with { Size = 52, Align = TextAlign.Left };

    private readonly Text m_time;
    private readonly Node m_indicator;
    private readonly bool m_isLocked;

    /// <param name="unlockLevel">Until it is cleared the row is dimmed and padlocked.</param>
    public EventRow(Node list, Action handler, Sprite icon, string nameId, int unlockLevel = 0)
    {
        var face = list.PictureButton(handler, "ui/card").Sized(1020, 226).Face;
        var picture = face.Icon(196).At(-385, 6);
        picture.Sprite = icon;
        face.Label(nameId, NAME_STYLE).At(TEXT_X, 54).Sized(TEXT_WIDTH, 84);
        m_isLocked = Player.LastLevel < unlockLevel;
        Detail = face.AddChild("Detail").At(TEXT_X, -36);
        m_time = face.Timer(30, -38, width: 540);
        m_indicator = face.Alert().At(-44, -44, Anchors.TOP_RIGHT).Hidden();
        IsCountingDown = false;

        if (m_isLocked)
        {
            picture.Color = Palette.STONE.Main;
            face.Picture("icons/padlock", 104).At(-322, -44);
            Note(face).At(TEXT_X, -36).Value = TextTable.FormattedLocalize("event_locked", unlockLevel);
        }
    }

    /// <summary>What shows while the feature is open and no countdown runs.</summary>
    public Node Detail { get; }

    public bool IsCountingDown
    {
        get => m_time.Node.Parent!.ActiveSelf;
        set
        {
            m_time.Node.Parent!.SetActive(value);
            Detail.SetActive(!value && !m_isLocked);
        }
    }

    public bool HasAlert
    {
        get => m_indicator.ActiveSelf;
        set => m_indicator.SetActive(value);
    }

    public EventRow Hinting(string textId)
    {
        Note(Detail).Localized(textId);
        return this;
    }

    /// <summary>Runs the countdown, if it shows, until the feature can be used again.</summary>
    public void CountToMidnight(bool isUsable)
    {
        IsCountingDown &= !isUsable;
        m_time.Value = Countdown.ToMidnight();
    }

    public void CountToPiggyExpiry()
    {
        m_time.Value = Countdown.ToPiggyExpiry();
        IsCountingDown = m_time.Value.Length > 0;
        m_time.Node.Hop(height: 5, seconds: 0.25f);
    }

    private static Text Note(Node parent) => parent.Field(NOTE_STYLE).Sized(TEXT_WIDTH, 100);
}
