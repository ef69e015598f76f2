using System.Collections;

namespace VexoM3;

// These flights run on the scene, so they finish even when the popup that asked for them has closed.
public sealed partial class MainScene
{
    /// <summary>
    /// Flies coins that the record holds already to a counter, which leaves them out until the flights are over. It
    /// credits nothing.
    /// </summary>
    public void CoinAcquisition(Node start, GamePoints target, int amount, Action? callback) =>
        StartRoutine(CoinAcquisitionImpl(start, target, amount, callback));

    public IEnumerator CoinAcquisitionImpl(Node start, GamePoints target, int amount, Action? callback)
    {
        target.Unshown += amount;
        for (var i = 0; i < CoinFlight.COUNT; i++)
        {
            StartRoutine(CoinAcquisitionSingleImpl(start, target.Coin, delay: i * 0.05f));
        }

        yield return Wait.Seconds(1.7f);
        target.Unshown -= amount;
        EventMessenger.Broadcast(Message.UpdateAssets);
        callback?.Invoke();
    }

    /// <summary>One coin from somewhere near the start. It credits nothing.</summary>
    public IEnumerator CoinAcquisitionSingleImpl(Node start, Node target, float delay)
    {
        yield return Wait.Seconds(delay);
        SoundManager.Instance.Play(Contents.m_sfxUIItemFlying);
        CoinFlight.Launch(start.Position.XY + 1.5f * InsideUnitSphere().XY, target, scale: 1, delay: 0);
        target.Hop();
    }

    /// <summary>Coins from far outside the view, ever further apart. They credit nothing.</summary>
    public IEnumerator CoinAcquiredImpl(Node target, int count)
    {
        const float INTERVAL = 0.075f;
        for (var i = 0; i < count; i++)
        {
            SoundManager.Instance.Play(Contents.m_sfxUICoinCollect);
            CoinFlight.Launch(new Vector2(-100, Rng.Visual.Range(-100, 100)), target, scale: 1, delay: INTERVAL * i * (i + 1) / 2);
            yield return Wait.Seconds(INTERVAL);
        }

        EventMessenger.Broadcast(Message.UpdateAssets);
    }

    private static Vector3 InsideUnitSphere()
    {
        var point = new Vector3(Rng.Visual.Range(-1f, 1f), Rng.Visual.Range(-1f, 1f), Rng.Visual.Range(-1f, 1f));
        return point.LengthSquared() <= 1 ? point : InsideUnitSphere();
    }
}
