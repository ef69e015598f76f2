namespace Mirelume.Engine;

/// <summary>Fades its node and everything below it, or takes them away from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal override void Affect(ref DrawState state)
    {
        state.Alpha *= Alpha;
        state.TakesPointer &= BlocksRaycasts;
    }
}
