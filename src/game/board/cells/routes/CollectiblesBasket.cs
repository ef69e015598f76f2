/*
 * Works in rounds: DoCollect notes the baskets that are ready in a static list and starts them,
 * each takes itself off when its collectible is done, and IsBusy holds until the list is empty.
 * Meanwhile Slot.IsElementBrusting keeps HoldsCollectible false, so that no piece is collected
 * twice.
 */
namespace VexoM3.Slots;

/// <summary>Takes the collectibles that come to rest on its cell off the board.</summary>
public sealed class CollectiblesBasket : Property
{
    public static readonly Template TEMPLATE = new("CollectiblesBasket", root => root
        .Add(new CollectiblesBasket { m_depth = Depth.PORTAL })
        .AddPicture("cells/basket"));

    private static readonly List<CollectiblesBasket> s_collectableBaskers = [];

    public static bool IsBusy => s_collectableBaskers.Count > 0;

    protected override Traits Traits => Traits.Open;

    private static List<CollectiblesBasket> All => SlotManager.GetAll<CollectiblesBasket>(PropertyType.CollectiblesBasket);

    private bool HoldsCollectible => Slot is { m_element: { m_category: Category.Collection, IsMoving: false }, IsElementBrusting: false };

    public static void ResetCollecting() => s_collectableBaskers.Clear();

    /// <summary>
    /// Does not ask whether the slot is movable, so it can be true while DoCollect starts nothing.
    /// </summary>
    public static bool HasCollectable() => All.Exists(static basket => basket.HoldsCollectible);

    /// <summary>Starts every collection that can start, and tells whether any did.</summary>
    public static bool DoCollect()
    {
        var ready = All.FindAll(static basket => basket.HoldsCollectible && basket.Slot.IsMovable);
        ResetCollecting();
        // Filled before any basket starts, so that one finishing at once still finds itself here
        // to remove.
        s_collectableBaskers.AddRange(ready);
        ready.ForEach(static basket => basket.Collect(static done => s_collectableBaskers.Remove(done)));
        return ready.Count > 0;
    }

    public void Collect(Action<CollectiblesBasket>? callback)
    {
        CollectingAction();
        Slot.IsElementBrusting = true;
        ((Collection)Slot.m_element!).Collect(() =>
        {
            // The piece goes before the mark is lifted, or the basket would briefly count as
            // holding it again.
            Slot.DestroyElement();
            Slot.IsElementBrusting = false;
            callback?.Invoke(this);
        });
    }

    public void CollectingAction() => PlaySpriteTweenScale(1.2f, swellDuration: 0.2f);
}
