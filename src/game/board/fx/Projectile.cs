using System.Collections;

namespace VexoM3.VFx;

/// <summary>A shot that curves to a cell, reports its arrival, and stays for half a second while its trail fades.</summary>
public sealed partial class Projectile : Component
{
    private const float SPEED = 0.75f;
    private const float PATH_END = 0.5f;
    private const float LINGER_DURATION = 0.5f;

    private static readonly List<Projectile> s_activatedList = [];

    private Action<Slot>? m_callback;
    private Slot m_targetSlot = null!;
    private Curve m_curveX = null!;
    private Curve m_curveY = null!;
    private float m_distCovered;

    public static bool AnyActive => s_activatedList.Count > 0;

    public static void Register(Projectile projectile) => s_activatedList.Add(projectile);

    public static void Unregister(Projectile projectile) => s_activatedList.Remove(projectile);

    /// <summary>Takes every shot out of the air; none of them hits.</summary>
    public static void Clear()
    {
        List<Projectile> shots = [.. s_activatedList];
        s_activatedList.Clear();
        shots.ForEach(ObjectPoolManager.DestroyWithPool);
    }

    /// <param name="usingElementColor">Tints the trail like the piece in the target cell.</param>
    public void Fire(Vector3 startPosition, Slot targetSlot, Action<Slot>? callback, bool usingElementColor)
    {
        (m_callback, m_targetSlot) = (callback, targetSlot);
        var (from, to) = (startPosition - Vector3.UnitZ * 10, targetSlot.Position);
        (Node.Position, Node.LocalScale) = (from, Vector3.One);
        m_curveX = Curve.Smooth((0, from.X), (0.4f, to.X));
        m_curveY = Curve.Smooth((0, from.Y), (0.2f, from.Y + Rng.Visual.Range(-2f, 0.5f)), (PATH_END, to.Y));
        m_distCovered = 0;
        Light(usingElementColor ? ContentsSetting.Instance.GetElementColor(targetSlot.m_element?.ElementColor ?? ElementColor.None) : null);
        Enabled = true;
        Register(this);
    }

    public void OnHit()
    {
        GoOut();
        m_callback?.Invoke(m_targetSlot);
        StartRoutine(DelayedDestroy());
    }

    protected override void OnFrame()
    {
        if (m_distCovered < PATH_END)
        {
            m_distCovered += Time.Delta * SPEED;
            Node.Position = new Vector3(m_curveX.Evaluate(m_distCovered), m_curveY.Evaluate(m_distCovered), Node.Position.Z);
        }
        else
        {
            Enabled = false;
            OnHit();
        }
    }

    protected override void OnDestroy() => Unregister(this);

    private IEnumerator DelayedDestroy()
    {
        yield return Wait.Seconds(LINGER_DURATION);
        Unregister(this);
        ObjectPoolManager.DestroyWithPool(this);
    }

    /// <summary>Holds a routine until every shot, whoever fired it, is gone.</summary>
    public sealed class WaitForComplete : Wait
    {
        public override bool KeepWaiting => AnyActive;
    }
}
