/*
 * Sells an item singly or as a pack, then shows the purchase flying to the node that asked for it.
 * The template builds two cards through DressOffer, and OnOpen fills them from the item's
 * definition. Both purchase buttons go through Buy, which either opens the shop or starts
 * DeliverImpl. That routine locks the popup, launches the icons, fades everything out and closes.
 * The order of m_icons ties the cards to their handlers.
 */
using System.Collections;

namespace VexoM3;

/// <summary>Sells one item or a pack of three, and flies them to the widget that asked.</summary>
public sealed class UIItemCharge : UIGameLayer
{
    public const string NAME = "ItemCharge";

    private const int PACK_SIZE = 3;
    private const float FLIGHT_INTERVAL = 0.075f;

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIItemCharge>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1240).With(frame =>
        {
            frame.Add<FadesWhenCovered>();
            popup.m_nameText = frame.Ribbon();
            frame.CloseButton(popup.Close);
            popup.m_descText = frame.Field(TextStyle.BODY).At(0, 350).Sized(960, 190);
            // The single card has to be dressed before the pack, since DressOffer appends to
            // m_icons and the handlers take index 0 and 1 as the start of the flight.
            popup.m_singlePriceText = popup.DressOffer(Card("ui/card", x: -255), 1, popup.OnSingleCharge);
            popup.m_packPriceText = popup.DressOffer(Card("ui/card_lit", x: 255), PACK_SIZE, popup.OnPackCharge);

            Node Card(string sprite, float x) => frame.Panel(sprite, 480, 720).At(x, -140).Node;
        });
        root.PictureButton(popup.OnShop, "ui/pill").Sized(380, 110).At(0, 860).With(button => GamePoints.Build(button.Find("Face")!));
    });

    /// <summary>The single offer's, then the pack's.</summary>
    private readonly List<Image> m_icons = [];
    private Text m_nameText = null!;
    private Text m_descText = null!;
    private Text m_singlePriceText = null!;
    private Text m_packPriceText = null!;

    public ItemDef Item { get; private set; } = null!;

    public ItemType ItemType => Item.m_type;

    public Node ReqTransform { get; private set; } = null!;

    public static UIItemCharge Open(ItemType type, Node requester) => Open<UIItemCharge>(NAME, type, requester);

    public void OnSingleCharge() => Buy(1, Item.m_price, m_icons[0].Node);

    public void OnPackCharge() => Buy(PACK_SIZE, Item.m_packPrice, m_icons[1].Node);

    public void OnShop() => UIShop.OPEN();

    protected override void OnOpen()
    {
        base.OnOpen();
        // The type must have an entry in Contents, as Item is read from here on without a null
        // check.
        Item = Contents.FindItem(Argument<ItemType>(0))!;
        // Without a requester the icons fly to the popup's own node.
        ReqTransform = Argument<Node>(1) ?? Node;
        m_icons.ForEach(icon => icon.Sprite = Item.m_sprite);
        (m_nameText.Value, m_descText.Value) = (Item.Name, Item.Desc);
        m_singlePriceText.Value = TextTable.Format($"{Item.m_price:n0}");
        m_packPriceText.Value = TextTable.Format($"{Item.m_packPrice:n0}");
    }

    /// <summary>Gives the text of the price.</summary>
    private Text DressOffer(Node card, int count, Action handler)
    {
        card.Rays(count > 1 ? 520 : 380).At(0, 150);
        m_icons.Add(card.Icon(300).At(0, 150).Bobbing(10));
        card.Field(TextStyle.GOLD, $"x{count}").At(0, -70).Sized(400, 150);
        return card.PriceButton(handler).At(0, -240).Sized(420, 170).Caption;
    }

    /// <summary>
    /// BuyItem settles the purchase itself; what follows is only the show and adds nothing to the
    /// stock. When it returns false, the shop opens over this popup, which stays open for another
    /// try.
    /// </summary>
    private void Buy(int count, int price, Node source)
    {
        if (!Player.BuyItem(ItemType, count, price))
        {
            UIShop.OPEN();
            return;
        }

        StartRoutine(DeliverImpl(count, source));
    }

    private IEnumerator DeliverImpl(int count, Node source)
    {
        var group = Node.Require<CanvasGroup>();
        // Stays off until the popup closes, so no second purchase or early close can cut into the
        // delivery.
        m_closeByBackkey = group.Interactable = false;
        var delay = 0f;
        for (var i = 0; i < count; i++)
        {
            // The delay adds up while the calls are also spaced by the wait below. For a pack it
            // is 0, 0.075 and 0.225 seconds, on calls made at 0, 0.075 and 0.15, so the flights
            // start at about 0, 0.15 and 0.375 and the gaps widen.
            delay += i * FLIGHT_INTERVAL;
            Play(Contents.m_sfxUIItemFlying);
            var (start, end) = (source.ScatteredPosition(), ReqTransform.Position.XY);
            CollectManager.Instance.DelayedCollect(Item.m_sprite, start, end, 1, OnArrived, delay);
            yield return Wait.Seconds(FLIGHT_INTERVAL);
        }

        group.FadeTo(0, 0.5f);
        // The fade already takes the popup away, so the closing animation is switched off; the
        // wait of one second outlasts the half-second fade.
        m_closeAnimationType = AnimationType.None;
        yield return Wait.Seconds(1);
        EventMessenger.Broadcast(Message.UpdateAssets);
        Close();
    }

    /// <summary>
    /// Runs for each icon launched, so a pack makes the target hop three times.
    /// </summary>
    private void OnArrived()
    {
        Play(Contents.m_sfxUIItemCollect);
        ReqTransform.Hop();
    }
}
