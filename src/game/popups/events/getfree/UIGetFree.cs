/*
 * Lays out the dialog and hands its parts to a GetFree component on the same root, which does the
 * counting, the videos and the redrawing. The popup itself handles only the inventory button. It
 * sets no m_infoButton, since that one serves to open this popup from elsewhere.
 */
namespace VexoM3;

/// <summary>The popup around the <see cref="GetFree"/> widget.</summary>
public sealed class UIGetFree : UIEventLayer
{
    public const string NAME = "GetFree";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIGetFree>();
        var widget = root.Add<GetFree>();
        popup.Dialog(NameIdOf(EventType.GetFree), height: 1620).With(frame =>
        {
            widget.m_descText = frame.Field(TextStyle.BODY).At(0, 570).Sized(960, 170);
            var gifts = frame.Row(spacing: 20).At(0, 130);
            // The order matters: GetFree shows the mark at index i once more than i videos are
            // counted.
            widget.m_checkedObjects = [DressGift(gifts, 0, "green"), DressGift(gifts, 1, "blue"), DressGift(gifts, 2, "purple")];
            (var fill, widget.m_watchCount) = frame.Meter(-290, 1000);
            widget.m_progressImage = fill.Node.Add<ProgressiveImage>();
            // The button gets no handler here because GetFree.OnCreate adds OnWatchAds; one given
            // here would run as well. This group and the Remained group share one place, and
            // OnUpdateStatus shows just one of them.
            widget.m_watchableIndicator = frame.AddChild("Watchable").At(0, -540).With(group =>
                widget.m_watchButton = group.Button(null, ButtonColor.Blue, "get_free_watch", "icons/video").Sized(580, 190));
            widget.m_watchButton!.Named(nameof(widget.OnWatchAds));
            widget.m_remainedGroup = frame.AddChild("Remained").At(0, -540).With(group =>
            {
                group.Label("get_free_next", TextStyle.NOTE).At(0, 50).Sized(580, 72);
                widget.m_remainedTime = group.Timer(0, -45);
            });
            frame.PictureButton(popup.OnOpenInventory, "icons/backpack").At(415, -535).Sized(180, 180);
            frame.Bat(210).At(-420, -545).Turned(10);
        });
    });

    public static UIGetFree OPEN() => Open<UIGetFree>(NAME);

    public void OnOpenInventory() => UIInventory.Open();

    /// <summary>The card of one video's gift. Gives its mark of being taken.</summary>
    private static Node DressGift(Node row, int index, string color)
    {
        var card = row.Panel("ui/card", 326, 660).Node;
        // Periods of 2, 2.3 and 2.6 seconds keep the three gifts from swaying in step.
        card.Picture($"props/gift_{color}", 240).At(0, 190).Swaying(seconds: 2 + index * 0.3f);
        var contents = card.Column(spacing: 50).At(0, -105);
        Array.ForEach(Contents.GetFreeGifts(index), reward => RewardInfo.Build(contents, 130).SetReward(reward));
        return card.TakenMark(y: 180);
    }
}
