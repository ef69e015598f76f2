namespace VexoM3;

// Where the pin stands so that it hides no level: leaning away from its level's neighbours, or waiting at the view's edge.
public sealed partial class LevelIndicator
{
    /// <summary>How far the middle of the pin's picture stands above the marker's foot, pointing down and pointing up.</summary>
    private const float PIN_LIFT_DOWN = 178;
    private const float PIN_LIFT_UP = 252;

    /// <summary>How far the pin bobs up and down.</summary>
    private const float PIN_BOB = 12;

    /// <summary>
    /// How far from the middle a waiting pin may stand: clear of the lobby's side buttons at the top, and at the bottom, failing
    /// that, clear of the screen's edges.
    /// </summary>
    private static readonly float[] TOP_REACHES = [415];
    private static readonly float[] BOTTOM_REACHES = [415, 600];

    /// <summary>Where no place on its line is clear, the pin may stand a little further out, or else further in.</summary>
    private static readonly float[] WAITING_SHIFTS = [0, 60, -60, -120, -180, -240, -300];
    private const float WAITING_STEP = 10;

    /// <summary>How far in from its edge the waiting pin still counts as standing at it.</summary>
    private const float WAITING_NEAR = 120;

    /// <summary>How fast the waiting pin moves to a new place, in units a second, so that it glides rather than leaps.</summary>
    private const float WAITING_GLIDE = 3000;

    /// <summary>How far around a stone its stars and goal reach: better covered than the stone, worse than the bare map.</summary>
    private const float STONE_SURROUNDS = 30;
    private const float STONE_WEIGHT = 100;

    /// <summary>How near a stone may come to the waiting pin's place before the pin makes way, so they never touch.</summary>
    private const float STONE_NEAR = 10;

    /// <summary>How far the standing pin may lean, the least first, and how fast it turns, in degrees a second.</summary>
    private static readonly float[] LEANS = [0, 15, -15, 30, -30, 45, -45];
    private const float LEAN_SPEED = 240;

    /// <summary>How far the standing pin keeps from other levels' numbers, so that it does not touch them as it bobs.</summary>
    private const float NUMBER_MARGIN = 16;

    /// <summary>
    /// Where on its edge the waiting pin covers no level and no sign, as near as can be above or below the current level, so that
    /// it is not taken for standing on another level and its arrow points the way. While the map moves it keeps its place as long
    /// as that stays clear, and otherwise glides to the clear place nearest to it; once the map is still, it looks again for the
    /// place nearest to the level. Where every place covers some, the least.
    /// </summary>
    private Vector3 Waiting(Vector3 level, Vector3 edge, float lift, int outwards, float[] reaches)
    {
        var scale = Node.WorldScale.XY;
        var pinSize = (m_pinPicture.DrawnSize + new Vector2(0, 2 * PIN_BOB)) * scale;
        var footprints = m_mapController.ShownFootprints.ToList();
        var surrounds = footprints.ConvertAll(footprint => Grown(footprint, STONE_SURROUNDS * scale));
        var nears = footprints.ConvertAll(footprint => Grown(footprint, STONE_NEAR * scale));
        Rect Pin(Vector2 spot) => Rect.Around(edge.XY + ((spot + new Vector2(0, lift)) * scale), pinSize);
        float Hidden(Vector2 spot) => nears.Sum(near => Shared(Pin(spot), near));
        float Covered(Vector2 spot) => (STONE_WEIGHT * Hidden(spot)) + surrounds.Sum(surround => Shared(Pin(spot), surround));

        var home = new Vector2(Math.Clamp((level.X - edge.X) / scale.X, -reaches[0], reaches[0]), 0);
        var (wasMoving, isMoving) = (m_isMapMoving, level != m_lastLevel);
        (m_isMapMoving, m_lastLevel) = (isMoving, level);
        if (m_waitingGoal is not { } goal || (wasMoving && !isMoving))
        {
            goal = Nearest(home, outwards, reaches, Covered, Hidden);
            m_waitingPlace = m_waitingGoal is null ? goal : m_waitingPlace;
        }
        else if (Hidden(goal) > m_waitingCover)
        {
            goal = Nearest(m_waitingPlace, outwards, reaches, Covered, Hidden);
        }

        m_waitingCover = Math.Min(Hidden(goal), m_waitingGoal == goal ? m_waitingCover : float.PositiveInfinity);
        m_waitingGoal = goal;
        m_waitingPlace = Toward(m_waitingPlace, goal, WAITING_GLIDE * Time.Delta);
        return new Vector3(edge.XY + (m_waitingPlace * scale), edge.Z);
    }

    /// <summary>
    /// The place nearest to a spot among the best there are: near the edge before further in, within the narrower reach before
    /// the wider, clear before merely off the stones. Where every place hides a stone, the one that hides the least.
    /// </summary>
    private static Vector2 Nearest(
        Vector2 from, int outwards, float[] reaches, Func<Vector2, float> covered, Func<Vector2, float> hidden)
    {
        var (narrow, wide) = (reaches[0], reaches[^1]);
        var spots = WAITING_SHIFTS.SelectMany(shift => Enumerable.Range(0, (int)(2 * wide / WAITING_STEP) + 1)
            .Select(step => new Vector2(-wide + (step * WAITING_STEP), outwards * shift)));
        return spots.Select(spot => (Place: spot, Cover: covered(spot))).MinBy(spot =>
        {
            var kind = spot.Cover == 0 ? 0 : hidden(spot.Place) == 0 ? 1 : 2;
            var (isFar, isWide) = (Math.Abs(spot.Place.Y) > WAITING_NEAR, Math.Abs(spot.Place.X) > narrow);
            var rank = kind == 2 ? 8 : (isFar ? 4 : 0) + (isWide ? 2 : 0) + kind;
            return (rank, kind == 2 ? spot.Cover : 0, Vector2.Distance(spot.Place, from));
        }).Place;
    }

    /// <summary>
    /// How far the pin on its level leans, so that its hat hides no other level's number. It stands upright where it can, keeps
    /// its lean while that stays clear, and otherwise turns towards the least lean that is.
    /// </summary>
    private float Leaning(Vector3 foot)
    {
        var scale = Node.WorldScale.XY;
        var (size, lift) = (m_pinPicture.DrawnSize + new Vector2(0, 2 * PIN_BOB), PIN_LIFT_DOWN);
        var numbers = m_mapController.ShownNumbers.Select(number => Grown(number, NUMBER_MARGIN * scale)).ToList();

        // The pin's own level is the one that it points at.
        if (numbers.Count > 0)
        {
            numbers.Remove(numbers.MinBy(number => Vector2.Distance(number.Center, foot.XY)));
        }

        int Hidden(float lean)
        {
            var center = foot.XY + (new Vector2(0, lift) * scale).Rotated(lean);
            return numbers.Count(number => DrawnArea.Overlaps(number, center, size * scale, lean));
        }

        if (Hidden(m_lean) > 0 || (m_lean != 0 && Hidden(0) == 0))
        {
            m_lean = LEANS.MinBy(Hidden);
        }

        return Toward(m_contents.LocalRotation, m_lean, LEAN_SPEED * Time.Delta);
    }

    private static Vector2 Toward(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (Vector2.Normalize(to - from) * step);

    private static float Toward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    private static Rect Grown(Rect area, Vector2 margin) => Rect.Around(area.Center, area.Size + (2 * margin));

    private static float Shared(Rect a, Rect b) => a.Intersect(b) is var common ? common.Width * common.Height : 0;
}
