/*
 * Checks the driver that shows floating numbers and pools them for reuse. Activate hands out a
 * digit, which pops in large, holds, rises while fading and then goes inactive, after which the
 * same object can be handed out again. The tests follow this by running the host's clock between
 * calls.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class FloatingDigitTests : HostedTest
{
    private readonly FloatingDigitDriver m_driver;

    public FloatingDigitTests() => m_driver = FloatingDigitDriver.TEMPLATE.Instantiate().Require<FloatingDigitDriver>();

    [Fact]
    public void ANumberPopsHoldsRisesAndIsReused()
    {
        var digit = m_driver.Activate(new Vector3(1, 2, 3), -12345, Color.White.WithAlpha(0.5f), 2)!;
        var text = digit.Node.GetInChildren<Text>()!;
        Host.Step();
        // The requested scale is 2, so the number starts at three to four times its size before it
        // settles.
        Assert.InRange(digit.Node.LocalScale.X, 6, 8);

        Host.Run(0.6);
        // The z of 3 and the colour's alpha of 0.5 are both dropped: the digit sits at z 0 and is
        // fully opaque during the hold.
        Assert.Equal(("-12345", 1, 2, new Vector3(1, 2, 0)), (text.Value, text.Alpha, digit.Node.LocalScale.X, digit.Node.Position));
        Host.Run(0.4);
        Assert.Equal(0.5, text.Alpha, tolerance: 0.05);
        Assert.Equal(2.5, digit.Node.Position.Y, tolerance: 0.05);

        Host.Run(0.35);
        Assert.False(digit.Node.ActiveSelf);
        Assert.Same(digit, Show());
        // The fade of the earlier use must not carry over to the reused text.
        Assert.Equal(1, text.Alpha);
    }

    [Fact]
    public void HiddenNumbersStillTimeOutAndAllCanBeTakenBackAtOnce()
    {
        var first = Show();
        // While disabled, Activate still returns a digit but keeps its node inactive.
        m_driver.Enable(false);
        var second = Show();
        Assert.DoesNotContain(m_driver.Node.Children, child => child.ActiveSelf);

        Host.Run(1.5);
        m_driver.Enable(true);
        // Both are back in the pool although they were not seen. The second call must not return
        // the first digit again, as that one is in use by then.
        Assert.Equal([first, second], [Show(), Show()]);
        m_driver.ReleaseAll();
        Assert.DoesNotContain(m_driver.Node.Children, child => child.ActiveSelf);
        Assert.Same(first, Show());
    }

    /// <summary>
    /// A driver built directly has no number template, so Activate returns null and callers have to
    /// allow for it.
    /// </summary>
    [Fact]
    public void WithoutATemplateNothingIsShown() => Assert.Null(new FloatingDigitDriver().Activate(Vector3.Zero, 1, Color.White, 1));

    private FloatingDigit Show() => m_driver.Activate(Vector3.Zero, 60, Color.White, 1)!;
}
