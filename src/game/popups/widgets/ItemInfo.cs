namespace VexoM3;

/// <summary>Shows one item and the player's stock of it, and keeps itself current. Every part is optional.</summary>
public sealed partial class ItemInfo : Component
{
    public ItemType m_itemType;
    public Image? m_iconImage;
    public Text? m_nameText;
    public Text? m_priceText;
    public Text? m_descText;

    /// <summary>A locked item shows only its lock.</summary>
    public bool m_hideInfoWhenUnlocked;
    public Node? m_lockGroup;
    public Node? m_reservedGroup;
    public Node? m_amountGroup;
    public Text? m_amountText;
    public Node? m_infinityGroup;
    public Node? m_purchaseGroup;

    private Button? m_button;

    public ItemDef? Item { get; private set; }

    public ItemType Type => Item?.m_type ?? m_itemType;

    /// <summary>The item may be used without spending stock, until the widget is disabled.</summary>
    public bool IsInfinityMode { get; private set; }

    public void SetItem(ItemType type)
    {
        m_itemType = type;
        Item = ContentsSetting.Instance.FindItem(type);
        UpdateData();
    }

    public void UpdateData()
    {
        if (Item is null)
        {
            return;
        }

        m_iconImage?.Sprite = Item.m_sprite;
        m_priceText?.Value = TextTable.Format($"{Item.m_price:n0}");
        OnUpdateText();
        UpdateAmount();
        UpdateReservedState();
    }

    public void OnUpdateText()
    {
        m_nameText?.Value = Item?.Name ?? "";
        m_descText?.Value = Item?.Desc ?? "";
    }

    public void UpdateAmount()
    {
        var isUsable = Player.IsUsableItem(Type);
        var stock = Player.GetItemCount(Type);
        var isInStock = stock > 0 || IsInfinityMode;
        m_lockGroup?.SetActive(!isUsable);
        m_button?.SetInteractable(isUsable);
        m_infinityGroup?.SetActive(IsInfinityMode);
        m_amountText?.Node.SetActive(!IsInfinityMode);
        m_amountText?.Value = TextTable.Format($"{stock:n0}");
        m_amountGroup?.SetActive(isInStock && (isUsable || !m_hideInfoWhenUnlocked));
        m_purchaseGroup?.SetActive(isUsable && !isInStock);
    }

    public void UpdateReservedState() => m_reservedGroup?.SetActive(Player.IsReservedBooster(Type));

    /// <summary>Takes the booster into the next level, or puts it back. Without stock it offers to sell one.</summary>
    public void Reserve()
    {
        if (Player.IsReservedBooster(Type))
        {
            Player.CancelBooster(Type);
        }
        else if (Player.GetItemCount(Type) > 0)
        {
            Player.ReserveBooster(Type);
        }
        else
        {
            OnCharge();
        }

        UpdateReservedState();
    }

    public void OnCharge() => UIItemCharge.Open(Type, m_iconImage?.Node ?? Node);

    /// <summary>Switches the button of a usable item, and tells whether it is on now.</summary>
    public bool SetInteractable(bool interactable)
    {
        if (m_button is null || !Player.IsUsableItem(Type))
        {
            return false;
        }

        m_button.SetInteractable(interactable);
        return interactable;
    }

    /// <summary>Unlocks the item for good, and makes it free for as long as this widget stays.</summary>
    public void Unlock()
    {
        Player.UnlockItem(Type);
        Player.Save();
        IsInfinityMode = true;
        UpdateData();
    }

    public void DoHighlight() => m_iconImage?.Node.Hop(height: 15, seconds: 0.35f);

    protected override void OnCreate() => m_button = Node.Get<Button>();

    protected override void OnEnable()
    {
        EventMessenger.AddListener(Message.UpdateAssets, UpdateAmount);
        TextTable.RegisterCallback(OnLanguageChanged);
        if (m_itemType != ItemType.None)
        {
            SetItem(m_itemType);
        }
    }

    protected override void OnDisable()
    {
        IsInfinityMode = false;
        TextTable.UnregisterCallback(OnLanguageChanged);
        EventMessenger.RemoveListener(Message.UpdateAssets, UpdateAmount);
    }

    private void OnLanguageChanged(SystemLanguage language) => OnUpdateText();
}
