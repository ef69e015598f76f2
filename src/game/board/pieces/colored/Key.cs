namespace VexoM3.Elements;

/// <summary>Sends its key to the locks when it bursts.</summary>
public sealed class Key : Colorable
{
    /// <summary>What flies to a lock.</summary>
    public Sprite m_keySprite = Sprite.Load("pieces/key");

    /// <summary>Turns the keys on the board into plain pieces, once no lock is left.</summary>
    public static void Clear()
    {
        if (!SlotManager.IsEmpty(PropertyType.Locked) || SpawnManager.GetSpawnCount(SpawnType.Key) <= 0)
        {
            return;
        }

        foreach (var key in Playboard.Instance.FindElements<Key>(Type.Key))
        {
            // A falling key never arrives, and its arrival is what would have asked for a match scan.
            key.Slot.IsMatchingCheck = true;
            key.Slot.ChangeElement(Type.Normal, true);
        }
    }

    public override bool Burst(int combo)
    {
        Locked.DoUnlock(this);
        return base.Burst(combo);
    }
}
