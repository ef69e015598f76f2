using System.Collections;

namespace VexoM3.Slots;

public sealed partial class Slot
{
    private bool IsFilled => IsExistProperty(PropertyType.Fill);

    /// <summary>Spreads the blossom here after the delay, if the cell can take it by then.</summary>
    public void Fill(float delay = 0)
    {
        if (!IsFilled)
        {
            StartRoutine(FillImpl(delay));
        }
    }

    /// <summary>Spreads the blossom here now, and tells whether a line of it goes on past this cell.</summary>
    public bool TryFill(bool isFill)
    {
        if (isFill && IsFillable)
        {
            Fill();
            return true;
        }

        return isFill && !IsMissionable && !IsDestroyable;
    }

    private IEnumerator FillImpl(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        if (IsFillable && !IsFilled)
        {
            InstantiateProperty(PropertyType.Fill, 0, null, isInitiallySet: false)?.DoSpawnAction();
        }
    }
}
