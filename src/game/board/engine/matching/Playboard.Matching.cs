namespace VexoM3;

public sealed partial class Playboard
{
    // The runs through the cell under examination, without that cell.
    private readonly List<Slot> m_rowRun = [];
    private readonly List<Slot> m_columnRun = [];

    /// <summary>The last matching pass made a special piece.</summary>
    private bool IsSpecialMatching { get; set; }

    /// <summary>What runs of these lengths make if they form the shape: a special piece, Normal for none, or null.</summary>
    private static Elements.Type? PieceMadeBy(Elements.Type shape, int row, int column) => shape switch
    {
        Elements.Type.Rainbow when row >= 4 || column >= 4 => Elements.Type.Rainbow,
        Elements.Type.Bomb when row >= 2 && column >= 2 => Elements.Type.Bomb,
        Elements.Type.VerLineBomb when column >= 3 => Elements.Type.HorLineBomb,
        Elements.Type.HorLineBomb when row >= 3 => Elements.Type.VerLineBomb,
        Elements.Type.Normal when row == 2 || column == 2 => Elements.Type.Normal,
        _ => null,
    };

    /// <summary>Marks the matches through the cells that changed, the best shapes first. Tells whether there was one.</summary>
    private bool DoMatching(List<Slot> slots)
    {
        IsSpecialMatching = false;
        var hasMatch = false;
        foreach (var shape in Element.GetMatchableTypes())
        {
            foreach (var slot in slots)
            {
                if (slot.IsMatchingCheck && IsAtRest(slot) && slot.IsMatchable && CollectMatchableElements(slot, shape) is { } match)
                {
                    MarkMatch(match);
                    hasMatch = true;
                    IsSpecialMatching |= shape != Elements.Type.Normal;
                }
            }
        }

        slots.ForEach(slot => slot.IsMatchingCheck = false);
        return hasMatch;
    }

    /// <summary>The cells of the match, when the runs through the cell form the shape.</summary>
    private List<Slot>? CollectMatchableElements(Slot slot, Elements.Type shape)
    {
        slot.FindMatchesHorizontal(m_rowRun);
        slot.FindMatchesVertical(m_columnRun);
        if (PieceMadeBy(shape, m_rowRun.Count, m_columnRun.Count) is not { } made)
        {
            return null;
        }

        List<Slot> match = [.. m_rowRun, slot, .. m_columnRun];
        if (made == Elements.Type.Normal)
        {
            slot.ReservedElementType = Elements.Type.None;
            FeedToPredator(slot, match);
        }
        else
        {
            SetSpecailElement(slot, made, match);
        }

        return match;
    }

    private static void MarkMatch(List<Slot> match)
    {
        var spreadsFill = match.Exists(CarriesFill);
        foreach (var slot in match)
        {
            slot.IsMatchingCheck = false;
            slot.IsMatchBrust = true;
            SpreadFill(slot, spreadsFill);
        }
    }

    private static bool FeedToPredator(Slot pivot, List<Slot> match)
    {
        var slimer = match.Prepend(pivot).Select(slot => slot.m_element).OfType<Slimer>().FirstOrDefault();
        slimer?.Feed(match);
        return slimer is not null;
    }

    /// <summary>Bursts the marked cells, line bombs and bombs first. Tells whether there were any.</summary>
    private bool BurstSlots(List<Slot> slots)
    {
        var marked = slots.Where(slot => slot.IsMatchBrust);
        var hasBurst = false;
        foreach (var slot in marked.Where(slot => slot.m_element is { IsBomb: true }).Concat(marked))
        {
            slot.IsMatchBrust = false;
            slot.Burst(false, 0);
            hasBurst = true;
        }

        Hidden.DoFind(this);
        return hasBurst;
    }
}
