namespace VexoM3.Elements;

public partial class Element
{
    public const float LANDING_DURATION = 0.2f;

    private const float STRETCH_DURATION = 0.15f;
    private const float REBOUND = 0.15f;
    private const float ARRIVAL_DISTANCE = 0.2f;
    private const float RUNAWAY_DISTANCE = 10;

    /// <summary>The present fall began at a spawner.</summary>
    public bool IsSpawned;

    /// <summary>The time along the falling curve. It runs on from cell to cell, so that a long fall gathers speed.</summary>
    private float m_movingAcceleration;
    private Vector3 m_movingVector;
    private Vector3 m_movingDestination;
    private Slot? m_movingDstSlot;
    private Action? m_movingCallback;
    private Direction m_movingDir;
    private Tween? m_landingSequence;

    public bool IsMoving { get; set; }

    /// <summary>The piece has arrived, and lands in its next frame unless it is sent on first.</summary>
    public bool ReservedLandingAction { get; set; }

    /// <summary>Starts a fall.</summary>
    /// <param name="direction">The side of the destination that the piece comes from.</param>
    public void MoveTo(Vector3 destination, bool isSpawned, Slot? dstSlot, Action? completeCallback, Direction direction)
    {
        IsSpawned |= isSpawned;
        EndLanding(complete: false);
        (ReservedLandingAction, IsMoving) = (false, true);
        (m_movingDir, m_movingDestination) = (direction, destination);
        m_movingVector = (destination - Node.Position).Normalized;
        (m_movingDstSlot, m_movingCallback) = (dstSlot, completeCallback);
        Node.ScaleTo(Deformed(along: 1.1f, across: 0.85f), STRETCH_DURATION);
    }

    /// <summary>Whether a piece that comes from that side has reached or passed the destination.</summary>
    public bool IsLanding(Direction dir, Vector3 destination) => dir switch
    {
        Direction.Up => destination.Y >= Node.Position.Y,
        Direction.Dn => destination.Y <= Node.Position.Y,
        Direction.Lt => destination.X <= Node.Position.X,
        Direction.Rt => destination.X >= Node.Position.X,
        _ => false,
    };

    public void OnArrived()
    {
        (ReservedLandingAction, IsMoving) = (true, false);
        if (m_movingDstSlot?.CheckLastDrop() == true)
        {
            SoundManager.Instance.Play(ContentsSetting.Instance.ElementLandingClip);
        }

        m_movingCallback?.Invoke();
    }

    /// <summary>Takes back the fall's overshoot, then rebounds and squashes.</summary>
    public void DoLandingAction()
    {
        var rest = m_movingDestination;
        ResetDropParams();
        Node.KillTweens();
        Settle();
        m_landingSequence = new Sequence()
            .Append(Node.MoveTo(rest - m_movingVector * REBOUND, LANDING_DURATION).SetEase(Ease.OutCubic))
            .Join(Node.ScaleTo(Deformed(along: 0.85f, across: 1.15f), LANDING_DURATION).SetEase(Ease.OutCubic))
            .Append(Node.MoveTo(rest, LANDING_DURATION).SetEase(Ease.OutCubic))
            .Join(Node.ScaleTo(1, LANDING_DURATION).SetEase(Ease.OutCubic))
            .OnComplete(Settle);

        void Settle() => (Node.Position, Node.LocalScale, m_landingSequence) = (rest, Vector3.One, null);
    }

    /// <summary>Ends a fall as an arrival, and a landing at its rest.</summary>
    public void StopMoving()
    {
        if (IsMoving)
        {
            OnArrived();
        }

        EndLanding(complete: true);
    }

    public void ResetMoving()
    {
        ReservedLandingAction = IsMoving = false;
        m_movingAcceleration = ContentsSetting.Instance.m_elementInitSpeed;
        EndLanding(complete: false);
    }

    public void ResetDropParams() => (IsSpawned, m_movingAcceleration) = (false, ContentsSetting.Instance.m_elementInitSpeed);

    /// <summary>Goes on falling at the speed that the other piece had.</summary>
    public void CopyDropParams(Element src) => (IsSpawned, m_movingAcceleration) = (src.IsSpawned, src.m_movingAcceleration);

    protected override void OnFrame()
    {
        if (IsMoving)
        {
            UpdateMoving();
        }
        else if (ReservedLandingAction)
        {
            ReservedLandingAction = false;
            DoLandingAction();
        }
    }

    private void UpdateMoving()
    {
        var tuning = ContentsSetting.Instance;
        m_movingAcceleration = Math.Min(m_movingAcceleration + Time.Delta, 1);
        var speed = tuning.m_fallingCurve.Evaluate(m_movingAcceleration) * tuning.m_elementDropSpeed;
        Node.Position += m_movingVector * Math.Min(speed, tuning.m_elementMaxDropSpeed) * Time.Delta;

        var distance = Vector3.Distance(Node.Position, m_movingDestination);
        var hasArrived = m_movingDstSlot is null
            ? distance <= ARRIVAL_DISTANCE
            : IsLanding(m_movingDir, m_movingDestination) || distance > RUNAWAY_DISTANCE;
        if (hasArrived)
        {
            OnArrived();
        }
    }

    private Vector3 Deformed(float along, float across) => m_movingDir switch
    {
        Direction.Up or Direction.Dn => new(across, along, 1),
        Direction.Lt or Direction.Rt => new(along, across, 1),
        _ => Vector3.One,
    };

    private void EndLanding(bool complete)
    {
        m_landingSequence?.Kill(complete);
        m_landingSequence = null;
    }
}
