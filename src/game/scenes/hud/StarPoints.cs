namespace VexoM3;

/// <summary>Keeps the text on its node at the number of stars that the player has earned.</summary>
public sealed class StarPoints : Component
{
    public void UpdatePoints() => Node.Require<Text>().Value = TextTable.Format($"{Player.ClearBadges:n0}");

    /// <summary>A new language writes the number anew, as the lobby stays in sight under the settings.</summary>
    protected override void OnEnable()
    {
        EventMessenger.AddListener(Message.UpdateAssets, UpdatePoints);
        TextTable.RegisterCallback(OnLanguageChanged);
        UpdatePoints();
    }

    protected override void OnDisable()
    {
        EventMessenger.RemoveListener(Message.UpdateAssets, UpdatePoints);
        TextTable.UnregisterCallback(OnLanguageChanged);
    }

    private void OnLanguageChanged(SystemLanguage _) => UpdatePoints();
}
