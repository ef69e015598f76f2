namespace VexoM3;

/// <summary>A popup of the daily features, which stay locked until the player has reached their level.</summary>
public abstract class UIEventLayer : UIGameLayer
{
    /// <summary>The text id of a feature's name.</summary>
    public static string NameIdOf(EventType type) => "event_name_" + type.ToString().ToLowerInvariant();

    protected static string DescIdOf(EventType type) => "event_desc_" + type.ToString().ToLowerInvariant();

    /// <summary>Opens a feature's popup, or names the level that unlocks it. Tells whether it opened.</summary>
    protected static bool OpenUnlessLocked(EventType type, bool isAvailable, Func<UILayer> open, Action? onClosed)
    {
        if (isAvailable)
        {
            open().OnClosedCallback = onClosed;
        }
        else
        {
            UISimpleNoti.OPEN(TextTable.FormattedLocalize("unlock_level_noti", Contents.GetEventLevel(type)));
        }

        return isAvailable;
    }
}
