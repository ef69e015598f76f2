namespace VexoFrame.Sys;

/// <summary>Stands its node on the lower edge of the view.</summary>
public sealed class BackgroundSprite : Component
{
    protected override void OnCreate() => Node.LocalPosition = new Vector3(0, -Camera.View.Height / 2, 0);
}
