namespace VexoM3.Elements;

/// <summary>A snail. It takes one hit, and stops a line bomb's sweep.</summary>
public sealed class Obstacle : Brittle
{
    public override bool Burst(int combo)
    {
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementObstacleBurst);
        return base.Burst(combo);
    }
}
