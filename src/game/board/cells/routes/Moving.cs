namespace VexoM3.Slots;

/// <summary>One cell of a conveyor. Once a turn the pieces move on by one; the last goes over the edge and comes back first.</summary>
public sealed partial class Moving : Property
{
    public const float MOVING_DURATION = 1;
    public const Ease MOVING_EASE = Ease.InOutCubic;

    /// <summary>The cells whose step is still running.</summary>
    public static int MovingCount { get; set; }

    public static bool IsMoving => MovingCount > 0;

    public MovingData MovingInfo { get; private set; } = new();

    /// <summary>On a chain's first cell, its last.</summary>
    public Slot? EndPoint { get; set; }

    protected override Traits Traits => Traits.Open;

    private static List<Moving> All => SlotManager.GetAll<Moving>(PropertyType.Moving);

    private Element? Incoming => Slot[MovingDir2SlotDir(MovingInfo.In)]?.LiftedElement;

    public static Dir MovingDir2SlotDir(MovingDir side) => side switch
    {
        MovingDir.Left => Dir.L,
        MovingDir.Top => Dir.T,
        MovingDir.Right => Dir.R,
        MovingDir.Bottom => Dir.B,
        _ => Dir.NONE,
    };

    /// <summary>Starts a step of every conveyor. All pieces are lifted first, so that none moves twice.</summary>
    public static bool DoMovingStart()
    {
        var cells = All;
        MovingCount = cells.Count;
        if (cells.Count == 0)
        {
            return false;
        }

        cells.ForEach(static cell => cell.PrepareToMoving());
        cells.ForEach(static cell => cell.Move(static () => MovingCount--));
        SoundManager.Instance.Play(Contents.m_sfxPropertyMovingAction);
        return true;
    }

    public static void DoMovingStop()
    {
        MovingCount = 0;
        All.ForEach(static cell => cell.Stop());
    }

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        MovingInfo = MovingData.ToObject(extraParam) ?? new MovingData();
        EndPoint = null;
        PreparePathSprites(MovingInfo);
    }

    public void PrepareToMoving()
    {
        Slot.LiftedElement = Slot.TakeElement();

        // A landing that played on would pull the piece back to this cell.
        Slot.LiftedElement?.Scaled(1).ResetMoving();
        ActiveArrow(true);
    }

    public void Move(Action onComplete)
    {
        switch (MovingInfo.Type)
        {
            case MovingType.Start:
                MoveFromStart(onComplete);
                break;
            case MovingType.End:
                MoveFromEnd(onComplete);
                break;
            default:
                MoveFromMid(onComplete);
                break;
        }
    }

    public void Stop() => ActiveArrow(false);

    private static Vector3 Across(MovingDir side) => new Vector2(-Slot.PITCH, 0).Rotated(AngleOf(side)).WithZ(0);

    /// <summary>Keeps a piece that crosses the chain's edge behind its neighbours.</summary>
    private static Vector3 Tuck(MovingDir side) => new(0, 0, side is MovingDir.Left or MovingDir.Top ? 0.06f : 0.11f);

    private void MoveFromMid(Action onComplete) => Carry(Incoming, Vector3.Zero, onComplete);

    private void MoveFromStart(Action onComplete)
    {
        var copy = EndPoint?.LiftedElement is { } leaving ? Slot.SpawnCopyOf(leaving) : null;
        copy?.FadeIn(0.6f, 0.3f);
        copy?.Node.Position += Across(MovingInfo.In);
        Carry(copy, Tuck(MovingInfo.In), onComplete);
    }

    /// <summary>The step is over when one piece has arrived and the other has left.</summary>
    private void MoveFromEnd(Action onComplete)
    {
        var tuck = Tuck(MovingInfo.Out);
        var leaving = Slot.LiftedElement;
        var running = leaving is null ? 1 : 2;
        Carry(Incoming, tuck, FinishOne);
        leaving?.Node.Position += tuck;
        leaving?.FadeOut(Across(MovingInfo.Out) + tuck, 0.5f, MOVING_EASE, FinishOne);

        void FinishOne()
        {
            if (--running == 0)
            {
                onComplete();
            }
        }
    }

    private void Carry(Element? element, Vector3 tuck, Action onArrived)
    {
        if (element is null)
        {
            onArrived();
            return;
        }

        Slot.PutElement(element);
        element.Node.Position += tuck;
        element.MoveTo(Slot.Position + tuck, MOVING_DURATION, MOVING_EASE, () =>
        {
            element.Node.Position = Slot.Position;
            Slot.IsMatchingCheck = true;
            onArrived();
        });
    }
}
