namespace VexoM3;

// The reward is drawn first and granted with the spin's cost, in one step of the record, so that a save made while the
// wheel turns holds both. The wheel is then turned so that it stops on it, and its reward box only shows it.
public sealed partial class UISpinWheel
{
    private const int SLOT_COUNT = 8;
    private const float SLOT_DEGREES = 360f / SLOT_COUNT;
    private const float TICK_DEGREES = 30;
    private const float FULL_TURNS = 5;
    private const float SPIN_SECONDS = 7;
    private const float REWARD_SECONDS = 6.5f;

    private List<RandomReward> m_rewardList = [];
    private float m_maxPercentage;
    private float m_befPlayValue;

    /// <summary>The wheel is turning, or its reward box is open.</summary>
    public bool IsSpin { get; private set; }

    private void PrepareRewards()
    {
        m_rewardList = [.. Contents.m_spinWheelRewards.Take(SLOT_COUNT)];
        foreach (var (reward, line) in m_rewardList.Zip(m_rewardInfos))
        {
            reward.m_checkValue = m_maxPercentage += reward.m_percentage;
            line.SetReward(reward);
        }
    }

    private int GetTargetSlot()
    {
        Rng.Reseed((int)Time.Now);
        var value = Rng.Range(0, m_maxPercentage);
        return Math.Max(m_rewardList.FindIndex(reward => value <= reward.m_checkValue), 0);
    }

    private void StartSpin(int target)
    {
        IsSpin = true;
        var angle = SLOT_DEGREES * target - 360 * FULL_TURNS;
        SetLocked(true);
        Play(Contents.m_sfxUISpinWheelStart);
        m_befPlayValue = 0;
        m_axis.KillTweens();
        Tween.Progress(m_axis, SPIN_SECONDS, progress => TurnTo(angle * progress)).SetEase(Ease.InOutCubic);
        Delay(REWARD_SECONDS, () => OnSpinCompleted(target));
    }

    private void TurnTo(float degrees)
    {
        m_axis.LocalRotation = degrees;
        if (m_befPlayValue - degrees >= TICK_DEGREES)
        {
            m_befPlayValue = degrees;
            Play(Contents.m_sfxUISpinWheelTick);
            m_pointer.KillTweens();
            m_pointer.Turned(18).RotateTo(0, 0.18f);
        }
    }

    private void OnSpinCompleted(int target) => UIRewardMessage.SHOW(false, [m_rewardList[target]]).OnClosedCallback = () =>
    {
        IsSpin = false;
        UpdateSpinControl();
        IsAlreadyOpened = false;
    };
}
