namespace Mirelume.Engine;

/// <summary>The fixed 9:16 screen that the game sees, whatever the window's size. One pixel is one canvas unit.</summary>
public static class Screen
{
    public const int WIDTH = 1440;
    public const int HEIGHT = 2560;
    public const float ASPECT = (float)WIDTH / HEIGHT;
    public const float DPI = 256;

    public static Vector2 Size => new(WIDTH, HEIGHT);

    public static Rect SafeArea => new(0, 0, WIDTH, HEIGHT);
}
