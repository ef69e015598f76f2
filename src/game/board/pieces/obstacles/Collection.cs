using System.Collections;

namespace VexoM3.Elements;

/// <summary>A treasure. Nothing bursts it: it has to be brought down to a basket.</summary>
public sealed class Collection : Element
{
    private const float SHRINK_DURATION = 0.5f;

    public override bool IsMatchable => false;

    public override bool IsBurstable => false;

    /// <summary>Shrinks, counts and scores. Removing the piece is left to the callback.</summary>
    public void Collect(Action? completeCallback) => StartRoutine(CollectImpl(completeCallback));

    protected override void ReportGoals() => ReportKind();

    private IEnumerator CollectImpl(Action? completeCallback)
    {
        m_bodyAnchor.ScaleTo(0, SHRINK_DURATION).SetEase(Ease.InBack);
        yield return Wait.Seconds(SHRINK_DURATION);

        SetVisible(false);
        PlayBurstFx();
        UpdateMission();
        Playboard.AddScore(GetBurstScore(1), Slot, ElementColor);
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementCollectionFlying);
        completeCallback?.Invoke();
    }
}
