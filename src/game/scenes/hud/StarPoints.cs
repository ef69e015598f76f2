namespace VexoM3;

/// <summary>Keeps the text on its node at the number of stars that the player has earned.</summary>
public sealed class StarPoints : Component
{
    public void UpdatePoints() => Node.Require<Text>().Value = $"{Player.ClearBadges:n0}";

    protected override void OnEnable()
    {
        EventMessenger.AddListener(Message.UpdateAssets, UpdatePoints);
        UpdatePoints();
    }

    protected override void OnDisable() => EventMessenger.RemoveListener(Message.UpdateAssets, UpdatePoints);
}
