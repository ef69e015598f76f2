namespace VexoM3.Slots;

/// <summary>What a kind of property is, and what it lets the piece on its cell do.</summary>
[Flags]
public enum Traits
{
    /// <summary>Takes no hit and admits no piece.</summary>
    Inert = 0,

    /// <summary>Takes a hit when its cell bursts.</summary>
    Burstable = 1 << 0,

    /// <summary>Play can remove it.</summary>
    Destroyable = 1 << 1,

    /// <summary>Also takes a hit from a burst beside it.</summary>
    Sensitive = 1 << 2,

    /// <summary>The blossom may spread over its cell.</summary>
    Missionable = 1 << 3,

    LetsMatch = 1 << 4,
    LetsBurst = 1 << 5,
    LetsEnter = 1 << 6,
    LetsSwap = 1 << 7,
    LetsFall = 1 << 8,

    /// <summary>Gives way to any burst, on it or beside it.</summary>
    Brittle = Burstable | Destroyable | Sensitive,

    /// <summary>The piece plays as on a bare floor.</summary>
    Open = Missionable | LetsMatch | LetsBurst | LetsEnter | LetsSwap | LetsFall,
}
