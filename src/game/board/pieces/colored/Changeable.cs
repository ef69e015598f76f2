/*
 * Recolours the board's changeable pieces: the static DoChange starts one coroutine for each and
 * counts it in EffectedCount. The callback lowers the count when that piece's twirl ends, so
 * IsChanging turns false once the last has finished.
 */
using System.Collections;

namespace VexoM3.Elements;

/// <summary>Takes another colour at the end of every turn.</summary>
public sealed class Changeable : Colorable
{
    /// <summary>Colour changes still running.</summary>
    public static int EffectedCount { get; set; }

    public static bool IsChanging => EffectedCount > 0;

    public static void DoChange(Playboard playBoard)
    {
        // Drops a count left by coroutines that never reached their callback, which would keep
        // IsChanging true.
        EffectedCount = 0;
        if (SpawnManager.GetSpawnCount(SpawnType.Changeable) <= 0)
        {
            return;
        }

        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementChangerAction);
        foreach (var piece in playBoard.FindElements<Changeable>(Type.Changeable))
        {
            // Raised before the routine starts, so its callback can't lower the count first.
            EffectedCount++;
            piece.DoChange(SpawnManager.GetRandomColor(piece.ElementColor), static () => EffectedCount--);
        }
    }

    public void DoChange(ElementColor color, Action? callback) => StartRoutine(ChangeImpl(color, callback));

    private IEnumerator ChangeImpl(ElementColor color, Action? callback)
    {
        yield return TwirlInto(color, degrees: 360);
        callback?.Invoke();
    }
}
