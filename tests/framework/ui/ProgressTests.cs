/*
 * Checks a counter that writes a running number into a text and a gauge that moves an image's
 * fill. Both are components that find their target on their own node.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class ProgressTests : HostedTest
{
    /// <summary>
    /// From 500 to 200 in one second, half a second gives 350. The other rows have already arrived
    /// by then, and a time of 0 is allowed.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 1f, "350%")]
    [InlineData(0, 3000, 0.01f, "3,000%")]
    [InlineData(0, 40, 0f, "40%")]
    public void ACounterMovesSteadilyAndLandsExactly(int from, int to, float seconds, string afterHalfASecond)
    {
        var text = Spawn(new Text());
        text.Node.Add(new ProgressivePoint { m_suffix = "%" }).SetValue(from, to, seconds);
        Host.Run(0.5);
        Assert.Equal(afterHalfASecond, text.Value);
        Host.Run(1);
        Assert.Equal($"{to:n0}%", text.Value);
    }

    [Fact]
    public void AGaugeTurnsBackFromWhereItIsAndSnapsWithoutADuration()
    {
        var image = Spawn(new Image());
        var gauge = image.Node.Add<ProgressiveImage>();
        gauge.SetValue(0, 1, 1);
        Host.Run(0.5);
        // Without a start value the gauge goes on from its present fill of 0.5. Halfway to 0.1 is
        // 0.3.
        gauge.SetValue(0.1f, 1);
        Host.Run(0.5);
        Assert.Equal(0.3f, image.FillAmount, 0.001f);
        // A duration of 0 sets the fill exactly, hence no tolerance below.
        gauge.SetValue(0.9f, 0);
        Host.Run(1);
        Assert.Equal(0.9f, image.FillAmount);
    }
}
