using System.Collections;

namespace VexoM3;

/// <summary>Pays out coins on a popup: they fly to its counter in ten parts, each credited as it lands.</summary>
public sealed class CoinCollector : Component
{
    /// <summary>Where the coins start; the world's origin when there is none.</summary>
    public Node? m_spawnAnchor;
    public Node m_destAnchor = null!;

    private int m_flying;

    public Action? OnStartCallback { get; set; }

    public Action? OnCompletedCallback { get; set; }

    /// <param name="buttons">Switched off until the coins are saved, so that the popup stays open.</param>
    public void Claim(int amount, Action? startCallback, Action? completedCallback, params Button[] buttons) =>
        StartRoutine(ClaimImpl(amount, startCallback, completedCallback, buttons));

    public IEnumerator ClaimImpl(int amount, Action? startCallback, Action? completedCallback, params Button[] buttons)
    {
        startCallback?.Invoke();
        Array.ForEach(buttons, button => button.SetInteractable(false));

        var start = m_spawnAnchor?.Position.XY ?? Vector2.Zero;
        var (share, remainder) = Math.DivRem(amount, CoinFlight.COUNT);
        for (var i = 0; i < CoinFlight.COUNT; i++)
        {
            Launch(start + new Vector2(Rng.Visual.Range(-1, 1), Rng.Visual.Range(-1, 1)), share);
            yield return Wait.Seconds(0.01f);
        }

        if (remainder > 0)
        {
            Credit(remainder);
        }

        yield return Wait.Seconds(1);
        yield return Wait.While(() => m_flying > 0 && !CollectManager.Instance.IsEmpty);
        Player.Save();
        EventMessenger.Broadcast(Message.UpdateDailyQuest);
        Array.ForEach(buttons, button => button.SetInteractable(true));
        completedCallback?.Invoke();
    }

    private static void Credit(int amount)
    {
        Player.AddGamePoint(amount);
        EventMessenger.Broadcast(Message.UpdateAssets);
    }

    private void Launch(Vector2 start, int share)
    {
        m_flying++;
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxUIItemFlying);
        CoinFlight.Launch(start, m_destAnchor, scale: 1.5f, delay: 0, () =>
        {
            m_flying--;
            Credit(share);
        });
    }
}
