namespace VexoM3;

public sealed partial class ContentsSetting
{
    public const float PARTY_TIME_MAX_TIME_SCALE = 1.25f;
    public const float PARTY_TIME_MAX_MUSIC_PITCH = 1.2f;

    /// <summary>Idle seconds before a hint shows.</summary>
    public float m_hintDisplayTime = 3;

    /// <summary>Idle seconds before the drop arrows show.</summary>
    public float m_dropDirDisplayTime = 8;

    public int m_arcadeLevel = 30;

    /// <summary>The last level that offers a free continue.</summary>
    public int m_freeContinueLevel = 10;

    /// <summary>The price of a level's first paid continue, and what each further one adds to it.</summary>
    public int m_continueDefCost = 100;
    public int m_continueIncCost = 50;

    /// <summary>The moves that a free and a paid continue give.</summary>
    public int m_continueFreeCount = 3;
    public int m_continuePaidCount = 5;

    /// <summary>The share of <see cref="m_elementDropSpeed"/> that a falling piece has reached. At 0 it would never land.</summary>
    public Curve m_fallingCurve = Curve.Linear((0, 0.2f), (1, 1));

    /// <summary>Where on the curve a fall starts.</summary>
    public float m_elementInitSpeed = 0.25f;
    public float m_elementDropSpeed = 16;
    public float m_elementMaxDropSpeed = 16;
}
