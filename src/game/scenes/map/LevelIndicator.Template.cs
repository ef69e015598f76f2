/*
 * Builds the pin in three layers: the marker's own node, which MapController moves between levels,
 * the contents that OnLateFrame places, and the button with its pictures.
 */
namespace VexoM3;

public sealed partial class LevelIndicator
{
    /// <summary>Adds a marker that keeps between the heights of two nodes.</summary>
    public static LevelIndicator AddTo(Node content, MapController map, Node top, Node bottom)
    {
        var marker = content.AddChild(new LevelIndicator { m_mapController = map, m_topLimit = top, m_botLimit = bottom });
        // A node of its own lets the pin wait at the edge while the marker's node stays on the
        // level.
        marker.m_contents = marker.Node.AddChild("Pin");
        marker.m_button = marker.m_contents.AddChild(new Button(), nameof(OnClick)).At(0, 215).Sized(230, 270);
        marker.m_button.Bobbing(height: 12, seconds: 1.4f);
        marker.m_button.Clicked += marker.OnClick;
        marker.m_button.Node.With(pin =>
        {
            pin.Add<HitArea>();
            marker.m_arrow = pin.AddChild("Arrow").With(arrow => marker.m_pinPicture = arrow.Picture("map/marker", 280).At(0, -37));
            var head = (marker.m_headPicture = pin.Picture("characters/morvane_head", 205).At(0, 9)).Node;
            marker.m_animator = head.Add<Animator>().OnTrigger(BLINK, new Clip("blink", 0.6f)
                .Turn(head, Curve.Through(0, 10, -8, 4, 0))
                .Scale(head, Curve.Through(1, 1.12f, 1)));
        });
        // SetState acts only on a change and the state starts as Normal, so taps are switched off
        // here, once the HitArea exists.
        marker.SetInteractable(false);
        return marker;
    }
}
