namespace VexoM3;

// A match of four or more draws together and leaves a special piece behind.
public sealed partial class Playboard
{
    private const float SUCTION_BLINK = 0.4f;

    private static void SetSpecailElement(Slot pivot, Elements.Type made, List<Slot> match)
    {
        Suction(pivot, match);
        FeedToPredator(pivot, match);
        Contents.PlayCombineSfx(made);

        // The special piece replaces one that bursts, so it cannot be made in a cage or under ice.
        var home = pivot is { HasBurstableElement: true, HasChangeableElement: false }
            ? pivot
            : match.Find(slot => slot.HasBurstableElement);
        if (home is not null && !WouldRemakeItself(match))
        {
            home.ReservedElementType = made;
            home.ReservedElementColor = pivot.m_element!.ElementColor;
        }
    }

    /// <summary>Slimers outlast a match, so a lone bomb among them would be made, matched and made again for ever.</summary>
    private static bool WouldRemakeItself(List<Slot> match) =>
        match.FindAll(slot => slot.m_element is not Slimer) is [{ m_element.IsBomb: true }];

    private static void Suction(Slot pivot, List<Slot> match)
    {
        List<SpriteRenderer> drawnIn = [];
        foreach (var slot in match.Where(slot => slot.IsNowItemDrop))
        {
            switch (slot.m_element)
            {
                case LineBomb or Bomb or Rainbow or Slimer:
                    slot.ActivateBlink(SUCTION_BLINK, false);
                    Twirl(slot.m_element);
                    break;
                case Normal or Jumper or Changeable:
                    slot.ActivateBlink(SUCTION_BLINK, false);
                    slot.m_element.SetDestroyInfo(false);
                    drawnIn.Add(slot.m_element.SpriteRenderer!);
                    break;
            }
        }

        Element.Suction(pivot.Position, drawnIn);
    }

    /// <summary>A special piece stays where it will go off, and only turns once.</summary>
    private static void Twirl(Element piece)
    {
        piece.m_bodyAnchor.LocalPosition = piece.DefBodyPosition - 10 * Vector3.UnitZ;
        piece.m_bodyAnchor.Turned(0).RotateTo(360, Element.SUCTION_DURATION);
        piece.SpriteRenderer!.FadeTo(0.5f, Element.SUCTION_DURATION);
    }
}
