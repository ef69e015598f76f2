namespace VexoM3;

/// <summary>The lobby's first argument: what it does once its popups have had their turn.</summary>
public enum LobbyMode
{
    None,

    /// <summary>Walks the marker to the level in the second argument.</summary>
    Stop,

    /// <summary>Walks the marker to the level in the second argument, and opens its briefing.</summary>
    Next,

    /// <summary>Opens the briefing of the current level.</summary>
    Replay,

    GiveUp,

    /// <summary>Opens the arcade popup.</summary>
    Retry,
}
