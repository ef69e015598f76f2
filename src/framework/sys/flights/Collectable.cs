/*
 * Moves a sprite or a carried node along two curves, one for each axis, and then goes back to the
 * pool. Init must come first, as it disables the component; Do enables it after the pop-in, DoFast
 * and Carry at once. From then on OnFrame counts down the delay, advances the flight and finally
 * releases the carrier and calls back.
 */
namespace VexoFrame.Sys;

/// <summary>The pooled carrier of one flight. It is enabled only once its pop-in is over.</summary>
public sealed class Collectable : Component
{
    public static readonly Template TEMPLATE =
        new("Collector", root => root.Add<Collectable>().m_spriteRenderer = root.Add(new SpriteRenderer()));

    private const float POP_TIME = 0.2f;
    private const float POP_SCALE = 1.1f;
    private const float MIN_DELAY = 0.1f;

    // Distances along the curves. X arrives before y, which bends the path.
    private const float BEND_DISTANCE = 0.2f;
    private const float X_DISTANCE = 0.4f;
    private const float FULL_DISTANCE = 0.5f;

    private SpriteRenderer m_spriteRenderer = null!;
    private Curve m_curveX = null!;
    private Curve m_curveY = null!;
    private Node? m_anchoredObject;
    private Action? m_startCallback;
    private Action? m_finishCallback;
    private Action<Collectable>? m_releaseCallback;
    private float m_distCovered;
    private float m_speed;
    private float m_delay;
    private float m_elapsedTime;

    public void Init(SortingLayer sortingLayer, int sortingOrder, Action<Collectable> releaseCallback)
    {
        m_spriteRenderer.SortingLayer = sortingLayer;
        m_spriteRenderer.SortingOrder = sortingOrder;
        m_releaseCallback = releaseCallback;
        Enabled = false;
    }

    public void Do(
        Sprite? sprite,
        Vector2 startPosition,
        Vector2 destPosition,
        float scale,
        Action? finishCallback,
        float delay,
        Action? startCallback)
    {
        Prepare(sprite, startPosition, destPosition, finishCallback);
        // Set after Prepare, which zeroes the delay. The minimum keeps it above 0, so CountDelay
        // runs and the start callback is called even when the caller asks for no delay.
        m_delay = Math.Max(delay, MIN_DELAY);
        m_startCallback = startCallback;

        m_spriteRenderer.Alpha = 0;
        m_spriteRenderer.FadeTo(1, POP_TIME);
        Node.Turned(180).RotateTo(0, POP_TIME);
        Node.Scaled(0).ScaleTo(POP_SCALE * scale, POP_TIME).SetEase(Ease.OutBack).OnComplete(() => Enabled = true);
    }

    internal void DoFast(Sprite? sprite, Vector2 startPosition, Vector2 destPosition, float scale, Action? finishCallback)
    {
        // The delay stays 0 here, so CountDelay is skipped and a start callback left by an earlier
        // use of this carrier cannot run.
        Prepare(sprite, startPosition, destPosition, finishCallback);
        Node.Scaled(scale);
        Enabled = true;
    }

    internal void Carry(Node carried, Vector2 destPosition, Action<Node>? objectCallback)
    {
        DoFast(null, carried.Position.XY, destPosition, 1, () => objectCallback?.Invoke(carried));
        // Attached only after DoFast has moved this node to the object's position, so that move
        // does not drag the object.
        m_anchoredObject = carried;
        carried.SetParent(Node);
    }

    /// <summary>Ends the flight without its callbacks.</summary>
    internal void Release()
    {
        // Detached before pooling, or the object would go into the pool along with its carrier.
        m_anchoredObject?.SetParent(null);
        m_anchoredObject = null;
        // Takes the carrier off the manager's active list; CancelAll loops until that list is
        // empty.
        m_releaseCallback?.Invoke(this);
        ObjectPoolManager.DestroyWithPool(this);
    }

    protected override void OnFrame()
    {
        if (m_delay > 0)
        {
            CountDelay();
        }
        else if (m_distCovered < FULL_DISTANCE)
        {
            Fly();
        }
        else
        {
            // Released first, so that the callback is free to start or cancel flights.
            Release();
            m_finishCallback?.Invoke();
        }
    }

    /// <summary>
    /// Covers a carrier destroyed in mid-flight; after a normal release the list entry is already
    /// gone and removing it again does nothing.
    /// </summary>
    protected override void OnDestroy() => m_releaseCallback?.Invoke(this);

    private void Prepare(Sprite? sprite, Vector2 start, Vector2 dest, Action? finishCallback)
    {
        Node.LocalPosition = start.WithZ(0);
        m_spriteRenderer.Sprite = sprite;
        m_spriteRenderer.Color = Color.White;
        m_finishCallback = finishCallback;
        m_curveX = Curve.Smooth((0, start.X), (X_DISTANCE, dest.X));
        m_curveY = Curve.Smooth((0, start.Y), (BEND_DISTANCE, start.Y + Rng.Visual.Range(-2f, 0.5f)), (FULL_DISTANCE, dest.Y));
        // Distance per second: covering 0.5 takes about 0.56 to 0.63 seconds, however far apart
        // the two ends are.
        m_speed = Rng.Visual.Range(0.8f, 0.9f);
        m_delay = m_elapsedTime = m_distCovered = 0;
    }

    private void CountDelay()
    {
        m_delay -= Time.Delta;
        if (m_delay <= 0)
        {
            m_startCallback?.Invoke();
        }
    }

    private void Fly()
    {
        m_elapsedTime += Time.Delta;
        m_distCovered = m_elapsedTime * m_speed;
        Node.LocalPosition = new Vector3(m_curveX.Evaluate(m_distCovered), m_curveY.Evaluate(m_distCovered), 0);
        // The share grows with the distance, to about 5% of the remaining gap per frame near the
        // end.
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, Vector3.One, m_distCovered * 0.1f);
    }
}
