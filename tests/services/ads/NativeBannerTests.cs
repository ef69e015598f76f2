/*
 * Checks how loaded native ads are handed to views and when they take clicks. The constructor
 * starts the ads, so one is ready before a test adds its first view.
 */
using VexoFrame.Ads;

namespace Mirelume.Tests;

public sealed class NativeBannerTests : AdsTest
{
    public NativeBannerTests() => StartAds();

    [Fact]
    public void EachAdGoesToOneViewAndADestroyedViewOrdersTheNext()
    {
        Ads.ShowBanner();
        var (first, second) = (AddView(), AddView());
        // A button exists only in a view that holds an ad: the first view took the loaded one and
        // left none for the second.
        Assert.NotNull(ButtonOf(first));
        Assert.Null(ButtonOf(second));
        Assert.False(IsBannerUp);

        first.Destroy();
        Host.Run(0.1);
        Assert.NotNull(ButtonOf(AddView()));
    }

    [Fact]
    public void TheAdTakesClicksOnlyWhileNoPopupHasOpenedOverIt()
    {
        var button = ButtonOf(AddView())!.Node;
        var notice = UI.Open("SimpleNoti")!;
        Host.Click(button);
        Assert.False(UI.IsOpen(UIAd.NAME));

        notice.Close();
        Host.Run(1);
        Host.Click(button);
        Assert.True(UI.IsOpen(UIAd.NAME));
    }

    private static Button? ButtonOf(Node view) => view.GetInChildren<Button>();

    private Node AddView()
    {
        // The view gets one step to take an ad before the test looks inside it.
        var view = NativeBanner.TEMPLATE.Instantiate(UI.Node);
        Host.Step();
        return view;
    }
}
