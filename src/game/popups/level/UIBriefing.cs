namespace VexoM3;

/// <summary>A popup before a level, in which boosters are chosen. Closing it runs exactly one of its callbacks.</summary>
public abstract class UIBriefing : UIGameLayer
{
    protected Node m_boosterGroup = null!;

    public Action? OnCancelCallback { get; set; }

    public Action? OnPlayCallbackCallback { get; set; }

    public void OnPlay()
    {
        Play(Contents.m_sfxUILevelStart);
        OnCloseCallback = OnPlayCallbackCallback;
        Close();
    }

    public void OnUseBooster(ItemInfo itemInfo) => itemInfo.Reserve();

    public override void Close()
    {
        OnCloseCallback ??= OnCancelCallback;
        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Player.ClearReservedBoosters();
    }

    /// <summary>A caption over the three boosters, about 330 high.</summary>
    protected void DressBoosters(Node group)
    {
        group.Label("select_boosters", TextStyle.BODY).At(0, 130);
        m_boosterGroup = ItemInfo.Boosters(group, OnUseBooster).At(0, -40);
    }
}
