namespace VexoFrame.UI;

/// <summary>Fits its node to the screen's safe area, once.</summary>
public sealed class SaferectLayout : Component
{
    public bool IsModified { get; private set; }

    protected override void OnEnable()
    {
        if (!IsModified)
        {
            UIManager.Instance.UpdateSaferect(Node);
            IsModified = true;
        }
    }
}
