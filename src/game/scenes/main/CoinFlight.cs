namespace VexoM3;

/// <summary>One coin on its way to a counter, which hops as it lands.</summary>
internal static class CoinFlight
{
    /// <summary>How many coins fly for a reward, whatever it is worth.</summary>
    public const int COUNT = 10;

    public static void Launch(Vector2 start, Node counter, float scale, float delay, Action? onLanded = null)
    {
        var contents = ContentsSetting.Instance;
        CollectManager.Instance.DelayedCollect(contents.m_gamePointsSprite, start, counter.Position.XY, scale, Land, delay);

        void Land()
        {
            onLanded?.Invoke();
            SoundManager.Instance.Play(contents.m_sfxUICoinCollect);
            counter.Hop();
        }
    }
}
