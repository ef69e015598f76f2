/*
 * Builds its nodes once in the constructor and keeps those that vary; Show then fills them for
 * either the device's or the cloud's copy. Show sets each kept field every time, so a card can be
 * filled again.
 */
namespace VexoM3;

/// <summary>A card that sums up one copy of the player's record.</summary>
public sealed class RecordSummary
{
    private readonly Image m_icon;
    private readonly Text m_source;
    private readonly Text m_level;
    private readonly Text m_coins;
    private readonly Text m_savedTime;

    public RecordSummary(Node parent, float x, float y, float width)
    {
        var card = parent.Panel("ui/card", width, 760).At(x, y).Node;
        m_source = card.Field(TextStyle.HEADING with { Size = 62 }).At(0, 295).Sized(width - 60, 110);
        m_icon = card.Icon(230).At(0, 125).Bobbing(height: 8);
        m_level = card.Field(TextStyle.GOLD with { Size = 100 }).At(0, -60).Sized(width - 60, 130);
        var pill = card.Panel("ui/pill", 320, 96).At(14, -175).Node;
        pill.Picture("icons/coin", 112).At(22, 2, Anchors.LEFT);
        m_coins = pill.Field(TextStyle.OUTLINED with { Size = 58 }).At(30, 2).Sized(210, 80);
        m_savedTime = card.Field(TextStyle.NOTE).At(0, -292).Sized(width - 50, 120);
    }

    /// <summary>
    /// Takes the number of the last record, not the highest. In a list numbered from 1 without
    /// gaps, as Player.Initialize leaves it, 12 records give 12; an empty list gives 0.
    /// </summary>
    public static int LevelOf(Player record) => record.m_levelRecords.LastOrDefault()?.m_level ?? 0;

    /// <param name="savedDate">Null for the device's copy. A date that cannot be read is left out.</param>
    public void Show(string? savedDate, int level, int coins)
    {
        var isLocal = savedDate is null;
        m_icon.Sprite = Sprite.Load(isLocal ? "icons/device_save" : "icons/cloud_save");
        m_source.Value = TextTable.Localize(isLocal ? "current_device_progress" : "server");
        m_level.Value = TextTable.Format($"Lv.{level:n0}");
        m_coins.Value = TextTable.Format($"{coins:n0}");
        // The device's copy has no date, so its null becomes an empty text, which does not parse,
        // and the line is hidden.
        m_savedTime.Node.SetActive(Timestamp.TryParse(savedDate ?? "", out var date));
        m_savedTime.Value = TextTable.Format($"{TextTable.Localize("last_sync")} : {date:d} {date:t}");
    }
}
