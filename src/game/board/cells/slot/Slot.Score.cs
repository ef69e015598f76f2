namespace VexoM3.Slots;

// What a hit earns is gathered here, so that the cell shows one number for it.
public sealed partial class Slot
{
    private int m_scoreEarned;
    private ElementColor m_scoreColor;

    /// <summary>The first colour given since the last hand-over colours the number.</summary>
    public void AddScore(int score, ElementColor color)
    {
        m_scoreEarned += score;
        m_scoreColor = m_scoreColor == ElementColor.None ? color : m_scoreColor;
    }

    /// <summary>Hands what has been gathered to the board.</summary>
    public void ApplyScore()
    {
        if (m_scoreEarned > 0)
        {
            Playboard.AddScore(m_scoreEarned, this, m_scoreColor);
            (m_scoreEarned, m_scoreColor) = (0, ElementColor.None);
        }
    }

    public void ResetScore() => m_scoreEarned = 0;
}
