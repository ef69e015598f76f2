namespace VexoM3;

/// <summary>Paces a refresh to once a second, beginning with the first frame.</summary>
public struct SecondTick
{
    private float m_left;

    /// <summary>Ask once a frame.</summary>
    public bool IsDue()
    {
        m_left -= Time.Delta;
        if (m_left > 0)
        {
            return false;
        }

        m_left = 1;
        return true;
    }
}
