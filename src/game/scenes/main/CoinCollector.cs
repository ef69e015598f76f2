using System.Collections;

namespace VexoM3;

/// <summary>
/// Shows coins paid out on a popup: they fly to its counter in ten parts, and the counter climbs as each lands. The
/// record holds them already, granted and saved with what earned them, so the flights credit nothing.
/// </summary>
public sealed class CoinCollector : Component
{
    /// <summary>Where the coins start; the world's origin when there is none.</summary>
    public Node? m_spawnAnchor;
    /// <summary>The popup's coin counter; the coins land on its coin.</summary>
    public GamePoints m_destAnchor = null!;

    private int m_flying;

    public Action? OnStartCallback { get; set; }

    public Action? OnCompletedCallback { get; set; }

    /// <param name="amount">Coins that the record holds already.</param>
    /// <param name="buttons">Switched off until the last coin has landed, so that the popup stays open.</param>
    public void Claim(int amount, Action? startCallback, Action? completedCallback, params Button[] buttons) =>
        StartRoutine(ClaimImpl(amount, startCallback, completedCallback, buttons));

    public IEnumerator ClaimImpl(int amount, Action? startCallback, Action? completedCallback, params Button[] buttons)
    {
        startCallback?.Invoke();
        Array.ForEach(buttons, button => button.SetInteractable(false));

        var start = m_spawnAnchor?.Position.XY ?? Vector2.Zero;
        var (share, remainder) = Math.DivRem(amount, CoinFlight.COUNT);
        m_destAnchor.Unshown += amount - remainder;
        for (var i = 0; i < CoinFlight.COUNT; i++)
        {
            Launch(start + new Vector2(Rng.Visual.Range(-1, 1), Rng.Visual.Range(-1, 1)), share);
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(1);
        yield return Wait.While(() => m_flying > 0 && !CollectManager.Instance.IsEmpty);

        // Coins whose flights were dropped are shown all the same.
        m_destAnchor.Unshown -= m_flying * share;
        m_flying = 0;
        EventMessenger.Broadcast(Message.UpdateAssets);
        EventMessenger.Broadcast(Message.UpdateDailyQuest);
        Array.ForEach(buttons, button => button.SetInteractable(true));
        completedCallback?.Invoke();
    }

    private void Launch(Vector2 start, int share)
    {
        m_flying++;
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxUIItemFlying);
        CoinFlight.Launch(start, m_destAnchor.Coin, scale: 1.5f, delay: 0, () =>
        {
            m_flying--;
            m_destAnchor.Unshown -= share;
        });
    }
}
