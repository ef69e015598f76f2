namespace VexoFrame;

public enum ServiceFault
{
    None,

    /// <summary>Requests are answered with an error; a service that starts this way says that it is absent.</summary>
    Failing,

    /// <summary>Requests are answered as called off. Where a service has no such answer, it fails.</summary>
    Cancelling,

    /// <summary>Requests are never answered.</summary>
    Silent,
}
