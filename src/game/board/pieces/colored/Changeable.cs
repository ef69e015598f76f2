using System.Collections;

namespace VexoM3.Elements;

/// <summary>Takes another colour at the end of every turn.</summary>
public sealed class Changeable : Colorable
{
    private const float SPIN_DURATION = 0.5f;

    /// <summary>Colour changes still running.</summary>
    public static int EffectedCount { get; set; }

    public static bool IsChanging => EffectedCount > 0;

    public static void DoChange(Playboard playBoard)
    {
        EffectedCount = 0;
        if (SpawnManager.GetSpawnCount(SpawnType.Changeable) <= 0)
        {
            return;
        }

        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementChangerAction);
        foreach (var piece in playBoard.FindElements<Changeable>(Type.Changeable))
        {
            EffectedCount++;
            piece.DoChange(SpawnManager.GetRandomColor(piece.ElementColor), static () => EffectedCount--);
        }
    }

    public void DoChange(ElementColor color, Action? callback) => StartRoutine(ChangeImpl(color, callback));

    private IEnumerator ChangeImpl(ElementColor color, Action? callback)
    {
        ResetAction();
        yield return Spin(degrees: 360, scale: 0, Ease.InBack);
        SetColor(color);
        PlayElementBurstFx(PieceEffects.RECOLOR, Slot, color);
        Node.KillTweens();
        Node.LocalRotation = 0;
        yield return Spin(degrees: -360, scale: 1, Ease.OutBack);
        Node.KillTweens();
        (Node.LocalScale, Node.LocalRotation) = (Vector3.One, 0);
        Slot.IsMatchingCheck = true;
        callback?.Invoke();
    }

    private Wait Spin(float degrees, float scale, Ease ease)
    {
        Node.RotateTo(degrees, SPIN_DURATION);
        ScaleTo(scale, SPIN_DURATION, ease);
        return Wait.Seconds(SPIN_DURATION);
    }
}
