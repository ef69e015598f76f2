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

    /// <summary>How far the waiting pin goes at most to make way while the map moves, so that it steps aside.</summary>
    private const float WAITING_ASIDE = 300;

    /// <summary>How much further the waiting pin goes to stand at its edge, or in the narrower reach.</summary>
    private const float WAITING_DETOUR = 300;

    /// <summary>How long after the waiting pin gets to a place no number may come over it, and how long none should.</summary>
    private const float WAITING_CLEAR = 0.1f;
    private const float WAITING_AHEAD = 0.3f;

    /// <summary>The shortest frame that the map's speed is measured over, in seconds.</summary>
    private const float MIN_DELTA = 0.001f;

    /// <summary>How long the map must stand, once no drag holds it, before it counts as still, in seconds.</summary>
    private const float MAP_REST = 0.1f;

    /// <summary>How far the waiting pin keeps from the numbers, so that Morvane's head misses them as she blinks.</summary>
    private const float WAITING_MARGIN = 40;

    /// <summary>How far the standing pin may lean, the least first, and how fast it turns, in degrees a second.</summary>
    private static readonly float[] LEANS = [0, 15, -15, 30, -30, 45, -45];
    private const float LEAN_SPEED = 240;

    /// <summary>How far the standing pin keeps from other levels' numbers, so that it does not touch them as it bobs.</summary>
    private const float NUMBER_MARGIN = 16;

    /// <summary>
    /// Where on its edge the waiting pin covers no level and no sign, as near as can be above or below the current level, so that
    /// it is not taken for standing on another level and its arrow points the way. While the map moves it keeps its place as long
    /// as that stays clear, and otherwise steps aside to the clear place nearest to it along its way, or lets the numbers in its
    /// way pass, so that it does not swing across the map; once the map is still, it looks once more for the best place.
    /// </summary>
    private Vector3 Waiting(Vector3 level, Vector3 edge, float lift, int outwards, float[] reaches)
    {
        // Still, with the pin at its place, nothing changes.
        var scale = Node.WorldScale.XY;
        var (isNew, wasMoving, isMoving) = (m_waitingGoal is null, m_wasMapMoving, m_isMapMoving);
        if (!isNew && !isMoving && !wasMoving && m_waitingGoal == m_waitingPlace)
        {
            return new Vector3(edge.XY + (m_waitingPlace * scale), edge.Z);
        }

        var pinSize = (m_pinPicture.DrawnSize + new Vector2(0, 2 * PIN_BOB)) * scale;
        var stones = m_mapController.ShownFootprints.ToList();
        Rect Pin(Vector2 spot) => Rect.Around(edge.XY + ((spot + new Vector2(0, lift)) * scale), pinSize);
        float Hidden(Vector2 spot) => stones.Sum(stone => Shared(Pin(spot), stone));

        // A number covers a spot when it comes over the pin there as the pin gets there or within some seconds after, the map
        // going on as it last moved. The pin may pass under one that covers it already, on its way out.
        var velocity = m_mapVelocity;
        var home = new Vector2((level.X - edge.X) / scale.X, 0);
        var place = isNew ? home : m_waitingPlace;
        var rows = WAITING_SHIFTS.Select(shift => outwards * shift).Order().ToArray();
        var band = Rect.Between(Pin(new Vector2(-reaches[^1], rows[0])).Min, Pin(new Vector2(reaches[^1], rows[^1])).Max);
        var (body, head) = (m_pinPicture.WorldArea, m_headPicture.WorldArea);
        var (ahead, margin) = (velocity * ((WAITING_ASIDE / WAITING_GLIDE) + WAITING_AHEAD), WAITING_MARGIN * scale);
        var numbers = m_mapController.ShownNumbers
            .Select(number => (IsOn: Shared(body, number) + Shared(head, number) > 0, Area: Grown(number, margin)))
            .Where(number => Shared(band, Passing(number.Area, default, ahead)) > 0).ToList();
        bool IsCovered(Vector2 spot, float seconds, bool isPassing = false)
        {
            var (pin, arrival) = (Pin(spot), isNew ? 0 : Vector2.Distance(spot, place) / WAITING_GLIDE);
            var (from, to) = (velocity * arrival, velocity * (arrival + seconds));
            return numbers.Exists(number => !(isPassing && number.IsOn) && Shared(pin, Passing(number.Area, from, to)) > 0);
        }

        // The numbers in the way of a spot: how many spots that numbers cover the way there passes, and whether one covers the
        // spot itself as the pin gets there; and whether one comes over it before long. A new pin appears where it is to stand,
        // so nothing is in its way, and a pin choosing afresh at rest counts none either.
        var ways = new WaitingWays(place, rows, reaches[^1], WAITING_STEP,
            spot => IsCovered(spot, WAITING_STEP / WAITING_GLIDE, isPassing: true));
        (int Crossings, bool IsCovered) InTheWay(int spot, bool isAfresh = false) =>
            (isNew || isAfresh ? 0 : ways.CostOf(spot).Over, IsCovered(ways.Spots[spot], WAITING_CLEAR));
        bool IsComingSoon(int spot) => IsCovered(ways.Spots[spot], WAITING_AHEAD);

        // The pin keeps its goal while that hides no more of the stones and has no more numbers in its way than on the last
        // frame. It looks again when it has none or the map comes to rest, at the best place anywhere, and when its goal gets
        // worse: at rest anywhere again, while the map moves only a step aside. Looking anywhere, it chooses as a new pin does,
        // from its level's side, so that where it rests depends on what the map shows, not on how the map got there.
        var goal = m_waitingGoal is { } chosen ? ways.IndexOf(chosen) : -1;
        if (goal < 0 || (wasMoving && !isMoving) || Hidden(ways.Spots[goal]) > m_waitingCover
            || InTheWay(goal).CompareTo(m_waitingNumbers) > 0)
        {
            var isStill = goal < 0 || !isMoving;
            goal = Best(ways, home, reaches[0], Hidden, isStill, spot => InTheWay(spot, isAfresh: isStill), IsComingSoon);
        }

        var spot = ways.Spots[goal];
        (m_waitingGoal, m_waitingCover, m_waitingNumbers) = (spot, Hidden(spot), InTheWay(goal));

        // While the map moves, a pin with numbers in its way stays where it is, and lets them pass; once it is still, the pin
        // appears at its place afresh rather than pass under them.
        var isLettingPass = isMoving && m_waitingNumbers != default;
        var isLeaping = !isNew && !isMoving && ways.CostOf(goal).Over > 0;
        if (isLeaping)
        {
            m_contents.Appear(0.3f);
        }

        m_waitingPlace = isNew || isLeaping ? spot : isLettingPass ? place : ways.Along(goal, WAITING_GLIDE * Time.Delta);
        return new Vector3(edge.XY + (m_waitingPlace * scale), edge.Z);
    }

    /// <summary>
    /// Follows how the map moves the current level. The map moves while a drag holds it, and after that until it has stood for
    /// a moment; between the motions of a drag, it is taken to go on at the speed measured on the frame of its last
    /// motion.
    /// </summary>
    private void FollowMap(Vector3 level)
    {
        var motion = (level - m_lastLevel).XY;
        (m_lastLevel, m_mapStillFor) = (level, motion == Vector2.Zero ? m_mapStillFor + Time.Delta : 0);
        (m_wasMapMoving, m_isMapMoving) = (m_isMapMoving, m_mapController.IsHeld || m_mapStillFor < MAP_REST);
        var isHeldStill = motion == Vector2.Zero && m_mapController.IsHeld;
        m_mapVelocity = isHeldStill ? m_mapVelocity : motion / Math.Max(Time.Delta, MIN_DELTA);
    }

    /// <summary>
    /// The best spot, by these rules in turn: where the map is still, one that hides none of the stones; the fewest numbers in
    /// the way; one where none comes soon; the least of the stones hidden; and the nearest, where one that stands further in
    /// from the edge, or where the map is still one beyond the narrower reach, counts as further off by a detour each. While
    /// the map moves, the pin only steps aside, and the nearest is along its way; where it is still, from its level's side.
    /// </summary>
    private static int Best(WaitingWays ways, Vector2 home, float narrow, Func<Vector2, float> hidden, bool isStill,
        Func<int, (int, bool)> inTheWay, Func<int, bool> isComingSoon)
    {
        return Enumerable.Range(0, ways.Spots.Count).Where(index => isStill || ways.CostOf(index).Length <= WAITING_ASIDE)
            .MinBy(index =>
            {
                var (spot, hides) = (ways.Spots[index], hidden(ways.Spots[index]));
                var (isFar, isWide) = (Math.Abs(spot.Y) > WAITING_NEAR, isStill && Math.Abs(spot.X) > narrow);
                var detours = (isFar ? 1 : 0) + (isWide ? 1 : 0);
                var length = (isStill ? Vector2.Distance(spot, home) : ways.CostOf(index).Length) + (WAITING_DETOUR * detours);
                return (isStill && hides > 0, inTheWay(index), isComingSoon(index), hides, length);
            });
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

    private static float Toward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>What an area covers on its way between two shifts.</summary>
    private static Rect Passing(Rect area, Vector2 from, Vector2 to) =>
        Rect.Between(Vector2.Min(area.Min + from, area.Min + to), Vector2.Max(area.Max + from, area.Max + to));

    private static Rect Grown(Rect area, Vector2 margin) => Rect.Around(area.Center, area.Size + (2 * margin));

    private static float Shared(Rect a, Rect b) => a.Intersect(b) is var common ? common.Width * common.Height : 0;
}
