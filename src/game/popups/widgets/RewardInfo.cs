namespace VexoM3;

/// <summary>Shows one reward: its icon, name and amount. Every part is optional.</summary>
public class RewardInfo : Component
{
    public Image? m_iconImage;
    public Text? m_nameText;
    public Text? m_amountText;
    public Node? m_amountGroup;

    public Reward? Reward { get; private set; }

    /// <summary>Runs when the button on the widget's node, if it has one, is pressed.</summary>
    public Action<RewardInfo>? OnCollectCallback { get; set; }

    /// <summary>An icon of that size, with the amount written across its lower edge.</summary>
    public static RewardInfo Build(Node parent, float size = 180)
    {
        var info = parent.AddChild(new RewardInfo()).Sized(size, size);
        info.m_iconImage = info.Node.Icon(size);
        info.m_amountText = info.Node.Field(TextStyle.OUTLINED with { Size = Math.Max(size * 0.36f, 52) }).At(0, size * -0.52f);
        info.m_amountText.Sized(size * 1.5f, info.m_amountText.Node.Size.Y);
        return info;
    }

    public void SetReward(Reward? reward)
    {
        Reward = reward;
        UpdataData();
    }

    public virtual void UpdataData()
    {
        m_iconImage?.Sprite = Reward?.Icon;
        OnUpdateText();
    }

    public virtual void OnUpdateText()
    {
        if (Reward is not { m_count: var count } reward)
        {
            return;
        }

        var isCoins = reward.m_type == RewardType.GamePoint;
        m_amountText?.Value = TextTable.Format($"x{count:n0}");
        m_nameText?.Value = (isCoins, m_amountText) switch
        {
            (true, null) => TextTable.Format($"x {count:n0}"),
            (true, _) => TextTable.Localize("gamepoint_name"),
            (false, null) => TextTable.Format($"{reward.Name} x {count:n0}"),
            (false, _) => reward.Name ?? "",
        };
        if (!isCoins || m_amountText is null)
        {
            m_amountGroup?.SetActive(!isCoins);
        }
    }

    public virtual void OnCollect() => OnCollectCallback?.Invoke(this);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnCollect;
}
