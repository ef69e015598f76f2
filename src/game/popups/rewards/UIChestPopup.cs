using System.Collections;

namespace VexoM3;

/// <summary>A chest whose rewards fan out above it, and then fly into the popup's own counters.</summary>
public abstract partial class UIChestPopup : UIGameLayer
{
    private const float BOX_OPENING_SECONDS = 0.7f;
    private const float FAN_DEGREES = 130;
    private const int COINS_PER_REWARD = 7;
    private const float COIN_SCALE = 1.5f;

    private readonly List<Reward> m_rewardList = [];

    /// <summary>The record holds the rewards already: the counters leave them out, and the chest only announces them.</summary>
    private bool m_isGranted;

    /// <summary>Each reward with the line that shows it. Rewards beyond the last slot are granted all the same, unseen.</summary>
    private IEnumerable<(Reward Reward, RewardInfo Line)> Lines => m_rewardList.Zip(m_rewardInfos);

    /// <summary>Takes the valid rewards, and shows what the player has before them, though the record may hold them.</summary>
    /// <param name="isGranted">The record holds them already; otherwise it takes them, through the popup, as the chest opens.</param>
    protected void Load(IEnumerable<Reward> rewards, bool isGranted = false)
    {
        m_rewardList.AddRange(rewards.Where(reward => reward.IsValid));
        m_isGranted = isGranted;
        UpdateGamePoints();
        for (var type = ItemType.SingleBurster; type < ItemType._Max; type++)
        {
            UpdateItemAmount(type);
        }
    }

    protected IEnumerator DropBoxImpl()
    {
        ResetBox();
        yield return Wait.Seconds(m_openAnimationDuration);
        Play(Contents.m_sfxUIRewardBoxDrop);
        m_rewardBox.Appearance();
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Grants the rewards once more, as a video has earned, and saves them at once: the chest then only shows them.</summary>
    protected void GrantAgain()
    {
        Player.TakeRewards([.. m_rewardList]);
        m_isGranted = true;
    }

    /// <summary>Tells the counters of the rewards as the chest opens. The record holds them already: the chest credits nothing.</summary>
    protected void AnnounceRewards()
    {
        m_isGranted = false;
        EventMessenger.Broadcast(Message.UpdateAssets);
    }

    /// <summary>Only a show: the rewards are credited before it. It ends when the last flight has left.</summary>
    protected IEnumerator RevealImpl()
    {
        m_rewardBox.Open();
        yield return Wait.Seconds(BOX_OPENING_SECONDS);
        Play(Contents.m_sfxUIRewardBoxOpen);
        yield return FanOutImpl();
        yield return Wait.Seconds(0.3f);
        foreach (var (reward, line) in Lines)
        {
            if (reward.Item is { } item)
            {
                FlyItem(line.m_iconImage!, item.m_type);
                continue;
            }

            for (var i = 0; i < COINS_PER_REWARD; i++)
            {
                FlyCoin(line.m_iconImage!);
                yield return null;
            }
        }
    }

    private void ResetBox()
    {
        m_rewardBox.Prepare();
        Array.ForEach(m_slots, slot => slot.SetActive(false));
    }

    private IEnumerator FanOutImpl()
    {
        var count = Lines.Count();
        foreach (var (i, (reward, line)) in Lines.Index())
        {
            var angle = FAN_DEGREES / count * ((count - 1) / 2f - i);
            m_slots[i].Turned(angle).SetActive(true);
            line.SetReward(reward);
            line.Node.PopIn();
            line.Node.RotateTo(-angle, 0.3f);
            Play(Contents.m_sfxUIRewardItemSpawn);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void FlyCoin(Image icon) => Fly(icon, icon.Node.ScatteredPosition(), m_gamePointsAnchor, COIN_SCALE, () =>
    {
        UpdateGamePoints();
        Play(Contents.m_sfxUICoinCollect);
    });

    private void FlyItem(Image icon, ItemType type) => Fly(icon, icon.Node.Position.XY, m_itemAnchor[ItemDef.TYPE2INDEX(type)], 1, () =>
    {
        UpdateItemAmount(type);
        Play(Contents.m_sfxUIItemCollect);
    });

    private static void Fly(Image icon, Vector2 start, Node anchor, float scale, Action arrived)
    {
        Play(Contents.m_sfxUIItemFlying);
        CollectManager.Instance.Collect(icon.Sprite, start, anchor.Position.XY, scale, () =>
        {
            anchor.Hop();
            arrived();
        });
    }

    private void UpdateGamePoints()
    {
        var shown = Player.GamePoints - Unshown(reward => reward.m_type == RewardType.GamePoint);
        m_gamePointsText.Value = TextTable.Format($"{shown:n0}");
    }

    private void UpdateItemAmount(ItemType type)
    {
        var name = type.ToString();
        var shown = Player.GetItemCount(type) - Unshown(reward => reward.m_type == RewardType.Item && reward.m_value == name);
        m_amountTexts[ItemDef.TYPE2INDEX(type)].Value = TextTable.Format($"{shown:n0}");
    }

    /// <summary>How much of a kind the record holds of the rewards before the chest has shown them.</summary>
    private int Unshown(Func<Reward, bool> isKind) => m_isGranted ? m_rewardList.Where(isKind).Sum(reward => reward.m_count) : 0;
}
