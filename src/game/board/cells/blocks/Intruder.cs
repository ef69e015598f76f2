namespace VexoM3.Slots;

/// <summary>The greedy toad, sitting on 2 by 2 cells. Whatever counts for the level's goals flies at it and costs it a hit point.</summary>
public sealed partial class Intruder : Property
{
    private const float GAUGE_DURATION = 0.2f;

    private IntruderData m_data = new();

    public int CurHp { get; private set; }

    public int MaxHp => m_data.HP;

    protected override Traits Traits => Traits.Inert;

    /// <summary>The toad stays out of sight until <see cref="Appear"/>.</summary>
    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        m_data = IntruderData.ToObject(extraParam) ?? new IntruderData();
        CurHp = MaxHp;
        m_hpBar.InitValue(1);
        m_hpValue.InitValue(100);
        m_animator.Scaled(1).Hidden();
        m_sliderGroup.SetActive(false);
    }

    public void Appear()
    {
        m_animator.Node.SetActive(true);
        m_animator.SetTrigger(APPEAR);
        m_sliderGroup.SetActive(true);
        m_sliderGroup.Scaled(0).ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
        Puff(Contents.m_sfxIntruderAppear);
    }

    /// <summary>Opens the mouth; the board throws the mud.</summary>
    public void Attack() => m_animator.SetTrigger(ATTACK);

    public void DecHp()
    {
        if (CurHp <= 0)
        {
            return;
        }

        if (--CurHp == 0)
        {
            Die();
            return;
        }

        m_animator.SetTrigger(HIT);
        m_hpBar.SetValue((float)CurHp / MaxHp, GAUGE_DURATION);
        m_hpValue.SetValue(Math.Max((int)(100L * CurHp / MaxHp), 1), GAUGE_DURATION);
    }

    private void Die()
    {
        PlayBrustFx();
        m_animator.ResetTrigger(HIT);
        m_animator.SetFlag(DIE, true);
        m_sliderGroup.SetActive(false);
        Puff(Contents.m_sfxIntruderDie);
    }

    private void Puff(Sfx sound)
    {
        ObjectPoolManager.InstantiateVfx(m_fxIntruderAppear, Position, 1);
        SoundManager.Instance.Play(sound);
    }
}
