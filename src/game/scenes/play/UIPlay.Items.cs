/*
 * Handles a tap on an item, from the checks through aiming to paying for it. OnUseItem picks one
 * of three ways: a tutorial step, an offer to buy, or normal aiming. The board then calls
 * OnSelectedTargetSlot and OnActivatedItem, and closing the aiming panel calls OnCancelItem. The
 * tutorial callbacks unlock an item, point at it and shade the panels that are not in use.
 */
namespace VexoM3;

// The item bar, and the tutorial steps that teach it.
public sealed partial class UIPlay
{
    private const float ITEM_BAR_SECONDS = 0.25f;
    private const float POINTER_SECONDS = 0.3f;

    private Node m_itemGroup = null!;
    private ItemInfo[] m_itemInfos = [];
    private Node m_unlockGuideIndicator = null!;
    private Node[] m_coverObjects = [];

    /// <summary>The item that the current tutorial step has unlocked.</summary>
    public ItemType UnlokcedItem { get; private set; }

    /// <summary>The item bar has come out in this level.</summary>
    public bool IsActivatedItemGroup { get; private set; }

    /// <summary>
    /// Gives null when the bar has no widget for the type, so callers must test the result.
    /// </summary>
    public ItemInfo? FindItemInfo(ItemType type) => Array.Find(m_itemInfos, widget => widget.m_itemType == type);

    public void SetItemButtons(bool interactable)
    {
        foreach (var widget in m_itemInfos)
        {
            if (widget.SetInteractable(interactable))
            {
                widget.DoHighlight();
            }
        }
    }

    public void OnUseItem(ItemInfo widget)
    {
        if (!Board.IsSwitchable || Board.IsSwitching || Board.IsItemMode || Board.IsItemActivated)
        {
            return;
        }

        m_unlockGuideIndicator.Vanish(POINTER_SECONDS);
        if (Board.IsItemTutorialMode)
        {
            Board.NextTutorial();
            Board.SetItemUnlockMode(widget.Type, OnSelectedTargetSlot, OnActivatedItem);
        }
        else if (!widget.IsInfinityMode && !Player.IsConsumable(widget.Type))
        {
            UIItemCharge.Open(widget.Type, widget.Node);
        }
        else
        {
            UIUseItem.Show(widget.Type)?.OnCloseCallback = OnCancelItem;
            // The buttons stay off while the player aims; OnCancelItem turns them on again if the
            // item has not fired.
            SetItemButtons(false);
            Board.SetItemMode(widget.Type, OnSelectedTargetSlot, OnActivatedItem);
        }
    }

    public void OnStartTutorial(Tutorial step)
    {
        ShowCovers(step.Type != TutorialType.ItemSelect);
        if (step.Type == TutorialType.ItemSelect)
        {
            // In an ItemSelect step the id is the number of an ItemType.
            UnlockItem((ItemType)step.id);
        }
        else
        {
            EventMessenger.Broadcast(Message.ActivateGuide);
        }
    }

    public void OnSkipTutorial()
    {
        ShowCovers(false);
        m_unlockGuideIndicator.Vanish(POINTER_SECONDS);
    }

    /// <summary>Unlocks the item for good, makes it free for the rest of the level, and points at it.</summary>
    public void UnlockItem(ItemType type)
    {
        UnlokcedItem = type;
        if (FindItemInfo(type) is { } widget)
        {
            widget.Unlock();
            m_unlockGuideIndicator.SetParent(widget.Node, keepWorld: false);
            m_unlockGuideIndicator.Appear(POINTER_SECONDS);
        }
    }

    private static void OnSelectedTargetSlot(Slots.Slot _) => UIUseItem.Hide();

    private void PrepareItems()
    {
        m_unlockGuideIndicator.Hidden();
        m_pauseButton.SetInteractable(false);
        IsActivatedItemGroup = false;
        // Stops a running fade first, so that it cannot change the bar after it is hidden.
        m_itemGroup.KillTweens();
        m_itemGroup.Hidden();
    }

    private void ActivateItemGroup()
    {
        // The flag lets the bar come out once per level; PrepareItems resets it.
        if (!IsActivatedItemGroup)
        {
            IsActivatedItemGroup = true;
            m_itemGroup.Appear(ITEM_BAR_SECONDS);
        }
    }

    private void OfferUnlockedItem()
    {
        if (Board.IsItemTutorialMode)
        {
            FindItemInfo(UnlokcedItem)?.SetInteractable(true);
            // Cleared so that a later tutorial turn does not offer the same item again.
            UnlokcedItem = ItemType.None;
        }
    }

    private void OnActivatedItem(ItemType type)
    {
        if (Board.IsTutorialMode)
        {
            Board.InactivateTutorial();
        }

        // The item is paid for here, when it fires, so cancelling the aim costs nothing. The
        // pattern also matches when no widget is found, and the item is then consumed as well.
        if (FindItemInfo(type) is not { IsInfinityMode: true })
        {
            Player.ConsumeItem(type, 1);
            Player.Save();
            EventMessenger.Broadcast(Message.UpdateAssets);
        }
    }

    /// <summary>The aiming panel also closes when a cell is picked; by then the item has fired, and nothing is undone.</summary>
    private void OnCancelItem()
    {
        if (!Board.IsItemMode)
        {
            return;
        }

        UIUseItem.Hide();
        if (!Board.IsItemActivated)
        {
            SetItemButtons(true);
            Board.ResetItemMode();
        }
    }

    private void OnInactivateGuide() => ShowCovers(false);

    private void ShowCovers(bool isShown) => Array.ForEach(m_coverObjects, cover => cover.SetActive(isShown));
}
