/*
 * Builds the nodes that the chest popups share: backdrop, chest, three hidden reward slots, coin
 * counter and a row of item counters. A subclass's template calls ChestStage before the popup
 * opens and hangs its own buttons on the stage it gets back. The fields filled here are what the
 * loading, fan-out and flight code reads later, so none of that can run first.
 */
namespace VexoM3;

public abstract partial class UIChestPopup
{
    private const int SLOT_COUNT = 3;
    private const float CHEST_Y = -170;

    private readonly Node[] m_slots = new Node[SLOT_COUNT];
    private readonly RewardInfo[] m_rewardInfos = new RewardInfo[SLOT_COUNT];
    private readonly Node[] m_itemAnchor = new Node[ItemDef.MAXTYPE];
    private readonly Text[] m_amountTexts = new Text[ItemDef.MAXTYPE];
    private RewardBox m_rewardBox = null!;
    private Node m_gamePointsAnchor = null!;
    private Text m_gamePointsText = null!;

    /// <summary>Dresses the layer with title, chest and counters. Gives the stage, which is free from y -560 to -900.</summary>
    protected Node ChestStage(string titleId)
    {
        Node.Backdrop(alpha: 0.93f);
        return this.Springs(Node.AddChild("Stage").Stretched()).With(stage =>
        {
            stage.Glow(2000, Palette.PURPLE.Dark).At(0, CHEST_Y + 150);
            m_rewardBox = RewardBox.Build(stage).At(0, CHEST_Y);
            stage.Lanterns();
            stage.AddChild("Title").At(0, 900).Ribbon(titleId);
            for (var i = 0; i < SLOT_COUNT; i++)
            {
                // The slot's origin lies on the chest and its reward line hangs 650 above, so
                // turning the slot swings the line along an arc around the chest.
                m_slots[i] = stage.AddChild("Slot").At(0, CHEST_Y).Hidden();
                m_rewardInfos[i] = RewardInfo.Build(m_slots[i], size: 290).At(0, 650);
            }

            // This counter waits for the flying coins, so it must not follow the player's record by itself.
            var coins = GamePoints.Build(stage).At(0, 1130);
            coins.Enabled = false;
            (m_gamePointsAnchor, m_gamePointsText) = (coins.Coin, coins.m_text!);
            stage.Panel("ui/plank", 1400, 260).At(0, -1100).Node.Row(spacing: 26).At(0, 8).With(AddItemCounters);
        });
    }

    private void AddItemCounters(Node row)
    {
        for (var i = 0; i < ItemDef.MAXTYPE; i++)
        {
            var socket = row.Picture("ui/slot", 184).Node;
            // Item types count from 1 and the loop from 0, so index 0 holds type 1. Later lookups
            // go through ItemDef.TYPE2INDEX, which has to agree with this.
            m_itemAnchor[i] = socket.AddChild(new Image(Contents.FindItem((ItemType)(i + 1))?.Icon)).Sized(140, 140).Node;
            m_amountTexts[i] = socket.Field(TextStyle.OUTLINED with { Size = 60 }).At(50, -66).Sized(120, 80);
        }
    }
}
