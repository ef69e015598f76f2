/*
 * Scatters clouds along a band, then moves each one left at its own speed until it passes the left
 * edge and re-enters at the right with a new one. OnCreate draws one speed per child of the group,
 * so the two lists share their indices.
 */
namespace VexoM3;

/// <summary>A band of mist that drifts over the river between two episodes.</summary>
public sealed class CloudDivider : Component
{
    private const float EDGE = 1500;
    private const int CLOUDS = 6;

    public static readonly Template TEMPLATE = new("Clouds", root =>
    {
        var band = root.Sized(MapLayout.WIDTH, 200).Add<CloudDivider>();
        band.m_group = root.AddChild("Group");
        for (var i = 0; i < CLOUDS; i++)
        {
            var cloud = band.m_group.Picture("map/cloud", i % 2 == 0 ? 560 : 420);
            // One cloud per slot 500 wide: i = 2 starts between -500 and 0.
            cloud.At(2 * EDGE * (i + Rng.Visual.Value) / CLOUDS - EDGE, i % 2 == 0 ? -60 : 10).Alpha = 0.55f;
        }
    });

    private Node m_group = null!;
    private float[] m_speeds = [];

    protected override void OnCreate() => m_speeds = [.. m_group.Children.Select(_ => DrawSpeed())];

    protected override void OnFrame()
    {
        for (var i = 0; i < m_speeds.Length; i++)
        {
            var cloud = m_group.Children[i];
            var x = cloud.AnchoredPosition.X - m_speeds[i] * Time.Delta;
            if (x < -EDGE)
            {
                (x, m_speeds[i]) = (EDGE, DrawSpeed());
            }

            cloud.At(x, cloud.AnchoredPosition.Y);
        }
    }

    /// <summary>
    /// Switches off the group, not this node, so that the check goes on running and can show it
    /// again.
    /// </summary>
    protected override void OnLateFrame() => m_group.SetActive(Math.Abs(Node.Position.Y) <= 0.1f * Node.Size.Y);

    private static float DrawSpeed() => Rng.Visual.Range(10f, 20f);
}
