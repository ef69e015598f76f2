/*
 * Lets a piece own at most one pooled coin, which rides as its child until it is paid out, moved
 * by Copy or reset.
 */
namespace VexoM3.Elements;

public partial class Element
{
    private static readonly Vector3 COIN_PLACE = new(0.35f, -0.35f, -0.1f);

    public Coin? Coin { get; set; }

    public bool HasCoin => Coin is not null;

    public void AttachCoin()
    {
        // A second call keeps the coin already there and just puts it back in place.
        Coin ??= ObjectPoolManager.InstantiateWithPool<Coin>(ContentsSetting.Instance.m_coinPrefab);
        Coin?.Node.SetParent(Node, keepWorld: false);
        Coin?.Node.LocalPosition = COIN_PLACE;
    }

    public void ResetCoin()
    {
        if (Coin is not null)
        {
            ObjectPoolManager.DestroyWithPool(Coin);
            Coin = null;
        }
    }

    private void PayOutCoin()
    {
        if (HasCoin)
        {
            // Collected before the reset, while the piece still has its coin.
            Playboard.CollectPiggyCoin(this);
            ResetCoin();
        }
    }
}
