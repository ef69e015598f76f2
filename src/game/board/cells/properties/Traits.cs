namespace VexoM3.Slots;

/// <summary>
/// What a kind of property is, and what it lets the piece on its cell do. Whether it takes hits is no trait: every kind
/// answers <see cref="Property.IsBurstable"/> itself.
/// </summary>
[Flags]
public enum Traits
{
    /// <summary>Admits no piece, and nothing removes it.</summary>
    Inert = 0,

    /// <summary>Play can remove it.</summary>
    Destroyable = 1 << 0,

    /// <summary>Also takes a hit from a burst beside it.</summary>
    Sensitive = 1 << 1,

    /// <summary>The blossom may spread over its cell.</summary>
    Missionable = 1 << 2,

    LetsMatch = 1 << 3,
    LetsBurst = 1 << 4,
    LetsEnter = 1 << 5,
    LetsSwap = 1 << 6,
    LetsFall = 1 << 7,

    /// <summary>Play removes it, and the bursts beside it reach it too.</summary>
    Brittle = Destroyable | Sensitive,

    /// <summary>The piece plays as on a bare floor.</summary>
    Open = Missionable | LetsMatch | LetsBurst | LetsEnter | LetsSwap | LetsFall,
}
