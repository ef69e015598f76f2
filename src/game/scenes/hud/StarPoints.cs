namespace VexoM3;

/// <summary>Keeps the text on its node at the number of stars that the player has earned.</summary>
public sealed class StarPoints : AssetCounter
{
    public void UpdatePoints() => Node.Require<Text>().Value = TextTable.Format($"{Player.ClearBadges:n0}");

    protected override void Redraw() => UpdatePoints();
}
