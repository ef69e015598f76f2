using System.Text.Json.Serialization;

namespace VexoM3;

/// <summary>An amount to reach, and the reward for it.</summary>
public class Quest
{
    /// <summary>The text id of the name.</summary>
    public string m_name = "";

    /// <summary>The text id of the description, whose one argument is the goal.</summary>
    public string m_desc = "";

    [JsonIgnore]
    public Sprite? m_icon;
    public Reward m_reward = new();
    public int m_goalAmount;

    public string Name => TextTable.Localize(m_name);

    public string Desc => TextTable.FormattedLocalize(m_desc, m_goalAmount);
}
