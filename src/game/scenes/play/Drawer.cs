namespace VexoM3;

/// <summary>A panel that is parked beyond the screen's edge, and slides out to its parent's centre.</summary>
internal sealed class Drawer(Node panel, float parkedX, float closingSeconds)
{
    public Node Panel => panel;

    public bool IsOut { get; private set; }

    public void Park()
    {
        IsOut = false;
        panel.ParkAt(parkedX);
    }

    public void Open()
    {
        if (!IsOut)
        {
            IsOut = true;
            panel.SlideTo(0, 0.5f, Ease.OutBack);
        }
    }

    public void Close()
    {
        if (IsOut)
        {
            IsOut = false;
            panel.SlideTo(parkedX, closingSeconds, Ease.InBack);
        }
    }
}
