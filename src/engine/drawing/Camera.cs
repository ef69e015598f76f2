namespace Mirelume.Engine;

/// <summary>The one view of the world, centred on its node. Canvases follow it, so the UI has world positions too.</summary>
public sealed class Camera : Component
{
    /// <summary>At this size a world unit is 100 canvas units.</summary>
    public const float DEFAULT_SIZE = 12.8f;

    public static Camera? Main => Stage.Current.Camera;

    /// <summary>The part of the world that is on the screen.</summary>
    public static Rect View =>
        Rect.Around(Main?.Node.Position.XY ?? default, new Vector2(Screen.ASPECT, 1) * 2 * (Main?.OrthographicSize ?? DEFAULT_SIZE));

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DEFAULT_SIZE;

    /// <summary>Kept for whoever sets it; a flat view looks the same at any angle.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect => Screen.ASPECT;

    public int PixelWidth => Screen.WIDTH;

    public int PixelHeight => Screen.HEIGHT;

    /// <summary>From (0, 0) at the screen's lower left to (1, 1) at its upper right.</summary>
    public static Vector2 WorldToViewport(Vector3 world) => (world.XY - View.Min) / View.Size;

    public static Vector3 ViewportToWorld(Vector2 viewport) => (View.Min + viewport * View.Size).WithZ(0);

    public static Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * Screen.Size;

    public static Vector3 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / Screen.Size);

    protected override void OnCreate() => Stage.Current.Camera = this;

    protected override void OnDestroy() => Stage.Current.Camera = Main == this ? null : Main;
}
