namespace Mirelume.Engine;

/// <summary>
/// The root of a piece of interface: 1440 by 2560 canvas units laid over the camera's view. Everything below it is
/// drawn in the order of the tree, later children in front.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>World units for one canvas unit, under the default camera.</summary>
    public const float UNIT = 2 * Camera.DEFAULT_SIZE / Screen.HEIGHT;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.UI;

    public int SortingOrder { get; set; }

    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>Whether the reference width (0) or height (1) is made to fill the screen, or a blend of the two.</summary>
    public float Match { get; set; }

    /// <summary>Screen pixels for one canvas unit. Setting it overrides the reference size.</summary>
    public float ScaleFactor
    {
        get => field > 0 ? field : float.Lerp(Screen.WIDTH / ReferenceSize.X, Screen.HEIGHT / ReferenceSize.Y, Match);
        set;
    }

    internal override void Affect(ref DrawState state) => state.Canvas = this;

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var view = Camera.View;
        Node.Size = Screen.Size / ScaleFactor;
        Node.WorldScale = new Vector3(view.Height / Node.Size.Y);
        Node.Position = view.Center.WithZ(Node.Position.Z);
    }
}
