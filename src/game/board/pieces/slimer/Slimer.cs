/*
 * Keeps the slimer's food count and its actions. Feed passes the matched cells to Eat, which
 * launches the trails and returns their number, and SetDefFood then stores the sum and refreshes
 * the looks. EatCount changes only in SetDefFood, so it stays between 0 and MAX_EAT_COUNT.
 * SetFocused marks a slimer and Throw moves its body; neither checks IsFull, which is left to the
 * caller.
 */
namespace VexoM3.Elements;

/// <summary>Eats the matched pieces of its own colour. Once full it can be thrown at a cell, where it goes off like a bomb.</summary>
public sealed partial class Slimer : Colorable
{
    public const int MAX_EAT_COUNT = 8;

    private const float THROW_DURATION = 0.6f;
    private const float FOCUS_DURATION = 0.3f;

    public static Slimer? Activated { get; set; }

    public int EatCount { get; private set; }

    public bool IsFull => EatCount >= MAX_EAT_COUNT;

    public override bool IsDropable => false;

    public override bool IsBurstable => false;

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        // Clears the food, indicator and flag that a slimer initialized again would still carry.
        // The indicator goes at once, without the shrinking of SetFocused.
        SetDefFood(0);
        m_focusIndicator.SetActive(false);
        m_animator.SetFlag(FOCUSED_FLAG, false);
    }

    public override void Copy(Element source)
    {
        base.Copy(source);
        SetDefFood(((Slimer)source).EatCount);
    }

    public void SetDefFood(int count)
    {
        // Surplus food is lost: 6 eaten and 4 more give 8, not 10.
        EatCount = Math.Clamp(count, 0, MAX_EAT_COUNT);
        ShowFullness();
    }

    public void Full()
    {
        SetDefFood(MAX_EAT_COUNT);
        m_animator.SetTrigger(EAT_TRIGGER);
    }

    /// <summary>Sends the pieces that it likes flying into its mouth, and gives their number without counting them.</summary>
    public int Eat(IEnumerable<Slot> slots)
    {
        // The list is fixed before anything flies, so the number returned matches the pieces
        // chosen here.
        var food = slots.Where(Likes).ToList();
        foreach (var slot in food)
        {
            var piece = slot.m_element!;
            // The flying trail takes the place of the piece's own burst effect.
            piece.EnableBurstFx = false;
            ObjectPoolManager.InstantiateWithPool<SlimerFood>(m_trailPrefab)
                ?.Do(slot.Position, m_mouthAnchor.Position, piece.SpriteRenderer?.Sprite);
        }

        return food.Count;
    }

    public void Feed(IEnumerable<Slot> slots)
    {
        // The count rises at once, without waiting for the trails to land. It must come before the
        // sound, which depends on the new IsFull.
        SetDefFood(EatCount + Eat(slots));
        m_animator.SetTrigger(EAT_TRIGGER);
        SoundManager.Instance.Play(IsFull ? ContentsSetting.Instance.m_sfxSlimerFull : ContentsSetting.Instance.m_sfxSlimerEat);
    }

    public void Feed(Slot slot)
    {
        // The other overload bites and sounds even when nothing is liked, so a single cell is
        // checked first.
        if (Likes(slot))
        {
            Feed([slot]);
        }
    }

    public void SetFocused(bool on)
    {
        // Ends a shrink still running, whose completion would hide an indicator that has just been
        // shown again.
        m_focusIndicator.KillTweens();
        if (on)
        {
            SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxSlimerFocused);
            m_focusIndicator.SetActive(true);
            m_focusIndicator.Scaled(0).ScaleTo(FocusIndicatorScale, FOCUS_DURATION).SetEase(Ease.OutBack);
        }
        else
        {
            m_focusIndicator.ScaleTo(0, FOCUS_DURATION).SetEase(Ease.InBack).OnComplete(() => m_focusIndicator.SetActive(false));
        }

        m_animator.SetFlag(FOCUSED_FLAG, on);
    }

    /// <summary>Lobs the body onto the cell, and gives the seconds it takes.</summary>
    public float Throw(Slot target)
    {
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxSlimerThrow);
        SetFocused(false);
        // Shifts the body by one unit of depth, and the flight's target has the same shift. Only
        // the anchor moves; the piece's Node and Slot stay.
        m_bodyAnchor.Position -= Vector3.UnitZ;
        // The two scalings follow each other, 0.3 s each, while the move inserted at 0 spans the
        // whole 0.6 s.
        new Sequence()
            .Append(m_bodyAnchor.ScaleTo(1.5f, THROW_DURATION / 2).SetEase(Ease.OutCubic))
            .Append(m_bodyAnchor.ScaleTo(1, THROW_DURATION / 2).SetEase(Ease.InCubic))
            .Insert(0, m_bodyAnchor.MoveTo(target.Position - Vector3.UnitZ, THROW_DURATION).SetEase(Ease.Linear));
        return THROW_DURATION;
    }

    /// <summary>
    /// False for an empty cell, and for another slimer even of the same colour.
    /// </summary>
    private bool Likes(Slot slot) => slot.m_element is { } piece and not Slimer && piece.ElementColor == ElementColor;
}
