using System.Collections;

namespace VexoM3.Elements;

public partial class Element
{
    private const float TWIRL_DURATION = 0.5f;

    /// <summary>Twirls down to nothing, and back the other way in the new colour, which the next match scan looks at.</summary>
    /// <param name="degrees">The turn on the way down.</param>
    public IEnumerator TwirlInto(ElementColor color, float degrees)
    {
        ResetAction();
        yield return Twirl(degrees, scale: 0, Ease.InBack);

        SetColor(color);
        PlayElementBurstFx(PieceEffects.RECOLOR, Slot, color);
        yield return Twirl(-degrees, scale: 1, Ease.OutBack);

        Node.KillTweens();
        Node.Scaled(1).Turned(0);
        Slot.IsMatchingCheck = true;
    }

    private Wait Twirl(float degrees, float scale, Ease ease)
    {
        Node.KillTweens();
        Node.Turned(0).RotateTo(degrees, TWIRL_DURATION);
        ScaleTo(scale, TWIRL_DURATION, ease);
        return Wait.Seconds(TWIRL_DURATION);
    }
}
