/*
 * Puts a coin on a random plain piece, and pays and animates its collection. SpawnPiggyCoin
 * attaches the coin, CollectPiggyCoin starts a routine that saves the payment first, and that
 * routine starts one flight for each coin shown. m_latestPiggyCoinSpawn spaces the coins out in
 * time, while m_flyingCoins holds those in the air so that DropFlyingCoins can return them to the
 * pool.
 */
using System.Collections;

namespace VexoM3;

/// <summary>Gives the HUD's piggy bank, which the coins fly to.</summary>
public delegate Node GetPiggyBankPositionInHudDelegate();

// A level may start with a coin on one plain piece. Bursting that piece pays into the piggy bank at once, and saves; the
// coins that then fly to the bank only show it.
public sealed partial class Playboard
{
    private const int COINS_PER_FIND = 3;

    private static readonly TimeSpan PIGGY_COIN_INTERVAL = TimeSpan.FromSeconds(ContentsSetting.PIGGY_COIN_SPAWN_INTERVAL);

    private readonly List<Node> m_flyingCoins = [];
    private DateTime m_latestPiggyCoinSpawn = App.Now;

    public GetPiggyBankPositionInHudDelegate? GetPiggyBankPositionInHud { get; set; }

    /// <summary>
    /// SpawnPiggyCoin does not test this itself, so the caller has to ask first.
    /// </summary>
    public bool IsSpawnablePiggyCoin =>
        !LevelData.IsIntruderMode && !IsArcade && Player.IsUsablePiggyBank && App.Now - m_latestPiggyCoinSpawn >= PIGGY_COIN_INTERVAL;

    public bool SpawnPiggyCoin()
    {
        // Fails when there is no such cell or it holds no piece; the interval then keeps running
        // from its old start.
        if (GetRandomNormalElementSlot() is not { m_element: { } piece })
        {
            return false;
        }

        piece.AttachCoin();
        m_latestPiggyCoinSpawn = App.Now;
        return true;
    }

    public void CollectPiggyCoin(Element piece) => StartRoutine(CollectPiggyCoinsImpl(piece.Node.Position));

    /// <summary>Takes the coins off the board without paying for them.</summary>
    public void ClearPiggyCoins() => m_slotList.ForEach(slot => slot.m_element?.ResetCoin());

    private IEnumerator CollectPiggyCoinsImpl(Vector3 spawnPosition)
    {
        for (var i = 0; i < COINS_PER_FIND; i++)
        {
            // Each share is 80 to 100 percent of the set amount, cut to a whole number: 0.87 of 10
            // pays 8.
            Player.PiggySavings((int)(Rng.Range(0.8f, 1f) * Contents.m_piggyEarnedInPlay));
        }

        Player.Save();
        for (var i = 0; i < COINS_PER_FIND; i++)
        {
            StartRoutine(CollectPiggyCoinImpl(spawnPosition, 0.15f * i));
        }

        // The last coin lands after about 0.3 + 0.35 + 1.25 = 1.9 seconds, so the interval starts
        // again once all have arrived.
        yield return Wait.Seconds(2);
        m_latestPiggyCoinSpawn = App.Now;
    }

    private IEnumerator CollectPiggyCoinImpl(Vector3 spawnPosition, float delay)
    {
        yield return Wait.Seconds(delay);
        var coin = ObjectPoolManager.InstantiateWithPool(Contents.m_fxCoinFlyingPrefab, spawnPosition - 10 * Vector3.UnitZ)!;
        m_flyingCoins.Add(coin);
        coin.Scaled(0).ScaleTo(1.5f, 0.35f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.35f);

        Play(Contents.m_sfxUIItemFlying);
        var bank = GetPiggyBankPositionInHud?.Invoke();
        // Without a bank the coin stays where it appeared, but still runs its time and goes back
        // to the pool.
        coin.MoveTo(bank?.Position ?? spawnPosition, 1.25f).SetEase(Ease.InBack);
        coin.ScaleTo(1, 1.25f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(1.25f);

        m_flyingCoins.Remove(coin);
        ObjectPoolManager.DestroyWithPool(coin);
        Play(Contents.m_sfxUICoinCollect);
        // Coins land 0.15 seconds apart and a jump lasts 0.3, so the running jump is finished
        // first; otherwise the next would start from a position in mid-air.
        bank?.KillTweens(complete: true);
        bank?.LocalJumpTo(bank.LocalPosition, 10, 1, 0.3f);
        Broadcast(Message.UpdateAssets);
    }

    private void DropFlyingCoins()
    {
        m_flyingCoins.ForEach(ObjectPoolManager.DestroyWithPool);
        m_flyingCoins.Clear();
    }
}
