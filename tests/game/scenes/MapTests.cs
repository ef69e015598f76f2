using VexoFrame.UI;

namespace Mirelume.Tests;

public class MapTests : SceneTest
{
    private static MapController Map => Find<MapController>();

    [Fact]
    public void ALevelOutOfServiceHasNoNodeToWalkTo()
    {
        Launch(cleared: 10);
        LevelManager.Instance.m_serviceLevel = 10;
        GoToLobby(LobbyMode.Next, 11);
        Host.Run(3);

        Assert.Null(Map.FindLevel(11));
        Assert.False(MapController.IsBusy);
        Assert.False(UIManager.Instance.IsModalOpen);
    }

    [Fact]
    public void OnlyLevelsThatAreReachedCanBeSelected()
    {
        Launch(cleared: 2);
        GoToLobby();
        Host.Run(1);
        Host.Click(Map.FindLevel(4)!.Node);
        Assert.False(Game.IsOpen("Mission"));

        Host.Click(Map.FindLevel(2)!.Node);
        Assert.Contains("Level 2", TextsOf("Mission"));
    }

    [Fact]
    public void PagesAreBuiltAsTheyComeIntoViewAndTheMarkerLeadsBack()
    {
        Launch(cleared: 1);
        GoToLobby();
        Host.Run(1);
        Assert.Single(Map.Node.GetAllInChildren<MapPageContents>(includeInactive: true));

        Find<ScrollView>().OnWheel(notches: 100);
        Host.Run(3);
        Assert.Equal([41], Map.Node.GetAllInChildren<MapPageContents>().Select(page => page.StartLevel));

        Host.Click(Find<LevelIndicator>().Node.Find("OnClick")!);
        Host.Run(1);
        Assert.Equal(-3, Map.FindLevel(2)!.Node.Position.Y, 0.5);
    }

    [Fact]
    public void AWaitingMarkerHidesNoLevelInView()
    {
        Launch(cleared: 20);
        GoToLobby();
        Host.Run(1);
        var marker = Find<LevelIndicator>().Node;
        var pin = marker.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "map/marker");
        var (waits, hidden) = (0, new List<string>());
        foreach (var notches in Enumerable.Repeat(-1f, 12).Concat(Enumerable.Repeat(1f, 40)))
        {
            // A pin that makes way glides over the stones for a moment, so it is judged once the map and the pin are at rest.
            Find<ScrollView>().OnWheel(notches);
            Host.Run(2);
            if (marker.Find("OnClick")!.Require<Button>().Interactable)
            {
                waits++;
                var stones = Map.Node.GetAllInChildren<LevelInfo>().SelectMany(level => level.Node.GetAllInChildren<Image>())
                    .Where(image => image is { Enabled: true, Sprite.Name: var name } && name.StartsWith("map/node_") && !name.EndsWith("glow"));
                hidden.AddRange(stones.Where(stone => Overlaps(pin, stone)).Select(stone => $"{Show(Drawn(stone))} under {Show(Drawn(pin))}"));
            }
        }

        Assert.True(waits > 20, $"the marker waited at an edge {waits} times");
        Assert.Empty(hidden);
    }

    /// <summary>
    /// Where the map comes to rest with room for it, the marker waits at its edge rather than deeper in the map, near the middle
    /// rather than out at the screen's side, and hides no stone.
    /// </summary>
    [Theory]
    [InlineData(20, 9)]
    [InlineData(20, 14)]
    [InlineData(20, 27)]
    [InlineData(50, 10)]
    public void AWaitingMarkerAtRestStandsAtItsEdgeNearTheMiddle(int cleared, int notches)
    {
        Launch(cleared: cleared);
        GoToLobby();
        Host.Run(1);
        Find<ScrollView>().OnWheel(notches);
        Host.Run(2);
        var marker = Find<LevelIndicator>().Node;
        var (place, pin) = (marker.Find("Pin")!.Position, marker.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "map/marker"));
        var (top, bottom) = (Map.Node.Find("Top")!.Position, Map.Node.Find("Bottom")!.Position);
        var inwards = place.Y > 0 ? top.Y - 3.5f - place.Y : place.Y - (bottom.Y + 0.5f);
        var stones = Map.Node.GetAllInChildren<LevelInfo>().SelectMany(level => level.Node.GetAllInChildren<Image>())
            .Where(image => image is { Enabled: true, Sprite.Name: var name } && name.StartsWith("map/node_") && !name.EndsWith("glow"));

        Assert.True(marker.Find("OnClick")!.Require<Button>().Interactable);
        Assert.True(inwards / Canvas.UNIT < 121, $"the marker waits {inwards / Canvas.UNIT:f0} in from its edge");
        Assert.InRange((place.X - top.X) / Canvas.UNIT, -416, 416);
        Assert.DoesNotContain(stones, stone => Overlaps(pin, stone));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AWaitingMarkerGlidesWhileTheMapIsDraggedSlowly(int way)
    {
        Launch(cleared: 20);
        GoToLobby();
        Host.Run(1);
        var marker = Find<LevelIndicator>().Node;
        var (view, pin, button) = (Find<ScrollView>(), marker.Find("Pin")!, marker.Find("OnClick")!.Require<Button>());
        var (start, waits, leaps) = (view.Offset, 0, new List<string>());
        var (was, wasWaiting, movedAt, atRest) = (pin.Position, false, 0, 0);

        // Where the map reaches its end and comes to rest, the marker may appear afresh at its place, once.
        for (var step = 1; step <= 900; step++)
        {
            var offset = view.Offset;
            view.Offset = start + (way * step * 4);
            movedAt = view.Offset != offset ? step : movedAt;
            Host.Run(1 / 60.0);
            var isWaiting = button.Interactable;
            var moved = Vector2.Distance(pin.Position.XY, was.XY);
            if (isWaiting && wasWaiting && moved > 0.6f && (step - movedAt < 6 || atRest++ > 0))
            {
                leaps.Add($"{moved:f2} at offset {view.Offset:f0}");
            }

            waits += isWaiting ? 1 : 0;
            (was, wasWaiting) = (pin.Position, isWaiting);
        }

        Assert.True(waits > 500, $"the marker waited at an edge for {waits} steps");
        Assert.Empty(leaps);
    }

    /// <summary>
    /// The marker waits at the bottom for level 21, or at the top for 51, as the wheel, turned at one pace or another, and then a
    /// fling or a slow drag whose motion comes 30 ms apart pass levels 30 to 45. Once the map is still, it may look for a new
    /// place once, wherever that is.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 0)]
    [InlineData(20, 12, 0)]
    [InlineData(50, 8, 0)]
    [InlineData(50, 16, 0)]
    [InlineData(20, 4, 30)]
    [InlineData(50, 8, 30)]
    public void AWaitingMarkerNeitherSwingsNorGlidesOverANumberWhileTheMapScrolls(int cleared, int framesPerNotch,
        int msPerMotion)
    {
        Launch(cleared: cleared);
        GoToLobby();
        Host.Run(1);
        var marker = Find<LevelIndicator>().Node;
        var (view, button) = (Find<ScrollView>(), marker.Find("OnClick")!.Require<Button>());
        var pictures = marker.GetAllInChildren<Image>()
            .Where(image => image.Sprite?.Name is "map/marker" or "characters/morvane_head").ToList();
        var (track, swings, overs) = (new List<(Vector2 At, bool IsWaiting)>(), new List<string>(), new List<string>());
        IEnumerable<string> Hidden() => Map.Node.GetAllInChildren<LevelInfo>().Where(stone => stone.Level != Player.CurrentLevel)
            .Where(stone => pictures.Exists(picture => Overlaps(Corners(picture), Written(NumberOf(stone)))))
            .Select(stone => $"{stone.Level}")
            .Concat(Map.Node.GetAllInChildren<Image>().Where(image => image is { Enabled: true, Sprite.Name: "map/sign" })
                .Where(sign => pictures.Exists(picture => Overlaps(Corners(picture), Drawn(sign)))).Select(_ => "the sign"));
        void Frame(string doing, bool isHeld = false)
        {
            var (was, wasHidden, wasOffset) = (marker.Find("Pin")!.Position.XY, Hidden().ToList(), view.Offset);
            Host.Run(1 / 60.0);
            var (place, hidden) = (marker.Find("Pin")!.Position.XY, Hidden().ToList());
            var isWaiting = button.Interactable && (isHeld || view.Offset != wasOffset);
            track.Add((place, isWaiting));

            // Over 0.4 s of scrolling, it never crosses from one side of the map to the other, nor turns back and forth.
            var recent = track.TakeLast(24).ToList();
            var (isScrolling, xs) = (recent.TrueForAll(step => step.IsWaiting), recent.ConvertAll(step => step.At.X));
            if (isScrolling && xs.Max() > 2 && xs.Min() < -2)
            {
                swings.Add($"from {xs.Min():f1} to {xs.Max():f1} while {doing}");
            }

            var turns = ((Func<Vector2, float>[])[at => at.X, at => at.Y]).Max(along =>
            {
                var ways = recent.Zip(recent.Skip(1), (from, to) => along(to.At) - along(from.At))
                    .Where(way => Math.Abs(way) > 0.01f).ToList();
                return ways.Zip(ways.Skip(1)).Count(pair => Math.Sign(pair.First) != Math.Sign(pair.Second));
            });
            if (isScrolling && turns > 1)
            {
                swings.Add($"back and forth {turns} times by {place.X:f1}, {place.Y:f1} while {doing}");
            }

            // As long as the map moves, it stays within a quarter of the map's width.
            var moving = track.AsEnumerable().Reverse().TakeWhile(step => step.IsWaiting).Select(step => step.At.X).ToList();
            if (moving.Count > 0 && moving.Max() - moving.Min() > Screen.WIDTH * Canvas.UNIT / 4)
            {
                swings.Add($"across {moving.Min():f1} to {moving.Max():f1} while {doing}");
            }

            if (isWaiting && Vector2.Distance(place, was) > 0.01f && hidden.Except(wasHidden).Any())
            {
                overs.Add($"onto {string.Join(", ", hidden.Except(wasHidden))} at {place.X:f1} while {doing}");
            }
        }

        var target = Map.FindLevel(cleared < 30 ? 45 : 30)!.Node;
        for (var notch = 0; notch < 40 && Math.Abs(target.Position.Y) > 2; notch++)
        {
            view.OnWheel(cleared < 30 ? 1 : -1);
            Enumerable.Range(0, framesPerNotch).ToList().ForEach(_ => Frame("the wheel turns"));
        }

        Assert.InRange(target.Position.Y, -2, 2);

        // A fling back through them, or a slow drag whose motion comes 30 ms apart, so that some frames see none; the map moves
        // as long as it is held. Then the map is left to come to rest.
        var (at, way) = (Screen.Size / 2, new Vector2(0, cleared < 30 ? 60 : -60));
        var (step, frames) = msPerMotion == 0 ? (way, 6) : (way / 6, 300 * msPerMotion * 60 / 1000);
        Host.Stage.Pointer.Press(at);
        for (var frame = 1; frame <= frames; frame++)
        {
            var motions = msPerMotion == 0 ? frame : frame * 1000 / 60 / msPerMotion;
            Host.Stage.Pointer.Move(at + (step * motions));
            Frame(msPerMotion == 0 ? "the map is dragged" : "the map is dragged slowly", isHeld: msPerMotion != 0);
        }

        Host.Stage.Pointer.Release(Host.Stage.Pointer.Position);
        Enumerable.Range(0, 180).ToList().ForEach(_ => Frame("the map comes to rest"));

        var waits = track.Count(step => step.IsWaiting);
        Assert.True(waits > 100, $"the marker waited while the map moved for {waits} frames");
        Assert.Empty(swings.Distinct().Take(5));
        Assert.Empty(overs.Take(5));
    }

    /// <summary>
    /// A slow, uneven drag, whose motion comes 30 ms apart with pauses of 0.1 to 0.3 s, holds the map moving all through: the
    /// waiting marker turns back on no way and comes over no number, and once the map is let go and still, it goes on over no
    /// number to where it stands after a fast drag to the same view, and where it does when the map is put at that view at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(20, 1100, 2, new[] { 0.2, 0.1 })]
    [InlineData(20, 1500, 3, new[] { 0.1, 0.3, 0.2, 0.15, 0.25 })]
    [InlineData(20, 1700, 5, new[] { 0.3, 0.1, 0.2 })]
    [InlineData(50, 1600, 3, new[] { 0.1, 0.3, 0.2, 0.15, 0.25 })]
    [InlineData(50, 1900, 7, new[] { 0.15, 0.3, 0.1, 0.25 })]
    public void AWaitingMarkerRestsAfterASlowUnevenDragWhereItDoesAfterAFastOne(int cleared, int distance, int motionsPerPause,
        double[] pauses)
    {
        Launch(cleared: cleared);
        GoToLobby();
        Host.Run(1);
        var marker = Find<LevelIndicator>().Node;
        var (view, button, pin) = (Find<ScrollView>(), marker.Find("OnClick")!.Require<Button>(), marker.Find("Pin")!);
        var pictures = marker.GetAllInChildren<Image>()
            .Where(image => image.Sprite?.Name is "map/marker" or "characters/morvane_head").ToList();
        List<int> Hidden() => [.. Map.Node.GetAllInChildren<LevelInfo>().Where(stone => stone.Level != Player.CurrentLevel)
            .Where(stone => pictures.Exists(picture => Overlaps(Corners(picture), Written(NumberOf(stone)))))
            .Select(stone => stone.Level)];

        // From the marker on its level, the map is dragged away from it in 60 motions, a frame apart or 30 ms apart with a pause
        // after every few. It is held still for a second before it is let go, so that it does not fling on, and both drags end
        // on one view.
        (float Offset, Vector2 Place, bool IsWaiting, List<string> Faults) Drag(string name, bool isSlow)
        {
            Map.FocuseTo(Player.CurrentLevel);
            Host.Run(1);
            var (from, way) = cleared < 30
                ? (new Vector2(720, 2300), -distance * Vector2.UnitY)
                : (new Vector2(720, 400), distance * Vector2.UnitY);
            var (xs, faults) = (new List<float>(), new List<string>());
            void Frame(Vector2? to = null)
            {
                var (was, wasHidden) = (pin.Position.XY, Hidden());
                if (to is { } at)
                {
                    Host.Stage.Pointer.Move(at);
                }

                Host.Run(1 / 60.0);
                var (place, onto) = (pin.Position.XY, Hidden().Except(wasHidden).ToList());
                if (button.Interactable && Vector2.Distance(place, was) > 0.01f && onto.Count > 0)
                {
                    var when = Host.Stage.Pointer.IsDown ? "" : " after it";
                    faults.Add($"onto {string.Join(", ", onto)} at {place.X / Canvas.UNIT:f0} in the {name} drag{when}");
                }

                if (button.Interactable && Host.Stage.Pointer.IsDown)
                {
                    xs.Add(place.X / Canvas.UNIT);
                }
            }

            Host.Stage.Pointer.Press(from);
            var (time, frame) = (0.0, 0);
            for (var motion = 1; motion <= 60; motion++, frame++)
            {
                var pause = motion % motionsPerPause == 0 ? pauses[motion / motionsPerPause % pauses.Length] : 0;
                time += isSlow ? 0.03 + pause : 1 / 60.0;
                for (; frame < Math.Round(time * 60) - 1; frame++)
                {
                    Frame();
                }

                Frame(from + (way * motion / 60));
            }

            Enumerable.Range(0, 60).ToList().ForEach(_ => Frame());
            Host.Stage.Pointer.Release(Host.Stage.Pointer.Position);
            Enumerable.Range(0, 120).ToList().ForEach(_ => Frame());

            // Once it has set out one way, the marker comes back from the furthest it went by no more than a little.
            var (heading, furthest) = (0, xs.FirstOrDefault());
            foreach (var x in xs)
            {
                if (heading == 0 ? Math.Abs(x - furthest) > 20 : heading * (x - furthest) > 0)
                {
                    (heading, furthest) = (Math.Sign(x - furthest), x);
                }
                else if (heading * (furthest - x) > 20)
                {
                    faults.Add($"back from {furthest:f0} to {x:f0} in the {name} drag");
                    (heading, furthest) = (-heading, x);
                }
            }

            return (view.Offset, pin.Position.XY / Canvas.UNIT, button.Interactable, faults);
        }

        var fast = Drag("fast", isSlow: false);
        var slow = Drag("slow", isSlow: true);

        // Where the marker rests when the map is put at that view at once.
        Map.FocuseTo(Player.CurrentLevel);
        Host.Run(1);
        view.Offset = fast.Offset;
        Host.Run(2);
        var shown = pin.Position.XY / Canvas.UNIT;
        var rests = ((string Name, Vector2 Place)[])[("fast", fast.Place), ("slow", slow.Place)];

        Assert.True(fast.IsWaiting && slow.IsWaiting);
        Assert.Equal(fast.Offset, slow.Offset, 0.01);
        Assert.Empty(fast.Faults.Concat(slow.Faults).Concat(rests.Where(rest => Vector2.Distance(rest.Place, shown) > 1)
            .Select(rest => $"{rest.Name} rests at {rest.Place:f0}, not {shown:f0}")));
    }

    [Fact]
    public void TheMarkerOnItsLevelHidesNoOtherLevelsNumber()
    {
        Launch(cleared: 59);
        GoToLobby();
        Host.Run(1);
        var (marker, hidden) = (Find<LevelIndicator>().Node, new List<string>());
        var pin = marker.Find("Pin")!;
        var pictures = marker.GetAllInChildren<Image>()
            .Where(image => image.Sprite?.Name is "map/marker" or "characters/morvane_head").ToList();
        for (var level = 1; level <= 60; level++)
        {
            Player.CurrentLevel = level;
            Map.FocuseTo(level);
            Host.Run(1);
            var numbers = Map.Node.GetAllInChildren<LevelInfo>().Where(stone => stone.Level != level)
                .Select(stone => (stone.Level, Area: Written(NumberOf(stone))))
                .ToList();

            // Over a whole bob of the pin.
            for (var moment = 0; moment < 8; moment++, Host.Run(0.2))
            {
                hidden.AddRange(numbers.Where(number => pictures.Exists(picture => Overlaps(Corners(picture), number.Area)))
                    .Select(number => $"the marker on {level}, turned {pin.LocalRotation:f0}, hides {number.Level}"));
            }
        }

        Assert.Empty(hidden.Distinct());
    }

    [Fact]
    public void EpisodeSignsPassBesideTheLobbysButtonsOnTheLeft()
    {
        Launch(cleared: 20);
        GoToLobby();
        Host.Run(1);
        var tiles = Game.Find("Lobby")!.Layer.Node.Find("Features")!.GetAllInChildren<Button>().Select(tile => Spanned(tile.Node));
        var reach = tiles.Where(tile => tile.X < 0).Max(tile => tile.Max.X);
        ((int[])[1, 21, 41]).ToList().ForEach(first => Map.FindLevel(first));

        var signs = Map.Node.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Sprite?.Name == "map/sign").ToList();

        Assert.Equal(3, signs.Count);
        Assert.All(signs, sign => Assert.True(Spanned(sign.Node).X > reach, $"a sign reaches {Spanned(sign.Node).X} under the buttons, which reach {reach}"));
    }

    /// <summary>A picture's art as drawn, turned with the nodes it hangs from.</summary>
    private static Vector2[] Corners(Image image)
    {
        var (size, art) = (image.Node.Size, image.Sprite!.Size);
        var half = art * Math.Min(size.X / art.X, size.Y / art.Y) / 2;
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return [.. corners.Select(corner => image.Node.TransformPoint(new Vector3(corner * half, 0)).XY)];
    }

    /// <summary>Whether a convex outline reaches into an area: no side of either keeps them apart.</summary>
    private static bool Overlaps(Vector2[] outline, Rect area)
    {
        Vector2[] box = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        var sides = outline.Zip(outline.Skip(1).Append(outline[0]))
            .Concat([(First: box[0], Second: box[1]), (First: box[1], Second: box[2])]);
        return sides.Select(side => new Vector2(side.First.Y - side.Second.Y, side.Second.X - side.First.X)).All(axis =>
            outline.Max(point => Vector2.Dot(point, axis)) > box.Min(point => Vector2.Dot(point, axis))
            && box.Max(point => Vector2.Dot(point, axis)) > outline.Min(point => Vector2.Dot(point, axis)));
    }

    private static Text NumberOf(LevelInfo stone) =>
        stone.Node.GetAllInChildren<Text>().Single(text => text.Value == $"{stone.Level}");

    /// <summary>Where a text's letters show.</summary>
    private static Rect Written(Text text) => Rect.Around(text.Node.Position.XY, text.PreferredSize * text.Node.WorldScale.XY);

    private static string Show(Rect r) => $"({r.X:f2}, {r.Y:f2}, {r.Width:f2}, {r.Height:f2})";

    private static bool Overlaps(Image a, Image b) => Drawn(a).Intersect(Drawn(b)) is { Width: > 0, Height: > 0 };

    private static Rect Spanned(Node node) => Rect.Around(node.Position.XY, node.Size * node.WorldScale.XY);

    /// <summary>Where a picture shows: its art fitted in its rectangle.</summary>
    private static Rect Drawn(Image image)
    {
        var (size, art) = (image.Node.Size, image.Sprite!.Size);
        return Rect.Around(image.Node.Position.XY, art * Math.Min(size.X / art.X, size.Y / art.Y) * image.Node.WorldScale.XY);
    }
}
