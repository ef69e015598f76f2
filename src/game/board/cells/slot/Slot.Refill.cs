namespace VexoM3.Slots;

public sealed partial class Slot
{
    /// <summary>Fills the cell from what feeds it, when that is a warp, a spawning source or a generator.</summary>
    public bool CreatorSpawnItem(Slot topSlot)
    {
        if (IsWarpExit)
        {
            return TakeThroughWarp(topSlot);
        }

        if (topSlot.IsSpawningSource)
        {
            return SpawnElement();
        }

        if (topSlot.GetGeneratorProperty() is not { } generator || !SpawnElementByGenerator(generator, isTop: true))
        {
            return false;
        }

        generator.DoOperateAction();
        DropElement(isSpawned: true);
        return true;
    }

    public bool CreatorSpawnItem_Side(Slot? side) => side is { IsSpawningSource: true } && SpawnElement();

    /// <summary>Lets a new piece fall in, if the level spawns any in this column or row.</summary>
    public bool SpawnElement()
    {
        if (!SpawnManager.IsSpawnableColumn(Col, SpawnType.Normal) && !SpawnManager.IsSpawnableRow(Row, SpawnType.Normal))
        {
            return false;
        }

        SpawnElement(SpawnManager.GetSpawnableElement(this, out var color), color, falling: true);
        DropElement(isSpawned: true);
        return HasElement;
    }

    /// <summary>Makes the generator's next piece, for the caller to drop.</summary>
    public bool SpawnElementByGenerator(Generator generator, bool isTop) =>
        SpawnElement(SpawnManager.GetGeneratableElement(this, generator.SpawnTypes, out var color), color, falling: true) is not null;
}
