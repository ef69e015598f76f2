namespace VexoM3.Elements;

/// <summary>The intruder's mud ball. It takes one hit.</summary>
public sealed class Prop : Brittle
{
    public override bool Burst(int combo)
    {
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementPropBurst);
        return base.Burst(combo);
    }
}
