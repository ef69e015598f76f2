namespace VexoFrame.UI;

/// <summary>Gives the fitter on its node the natural proportions of the image there.</summary>
public sealed class ImageSizer : Component
{
    protected override void OnFirstFrame()
    {
        if (Node.Require<Image>().PreferredSize is { X: > 0, Y: > 0 } size)
        {
            Node.Require<AspectRatioFitter>().AspectRatio = size.X / size.Y;
        }
    }
}
