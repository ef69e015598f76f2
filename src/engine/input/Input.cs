namespace Mirelume.Engine;

public static class Input
{
    /// <summary>True during the one frame in which the back key went down.</summary>
    public static bool BackPressed => Stage.Current.BackKeyFrame == Time.Frame;

    public static bool LeftControlHeld => Stage.Current.IsLeftControlHeld;

    public static Pointer Pointer => Stage.Current.Pointer;

    /// <summary>Keeps the rest of the frame from seeing the back key.</summary>
    public static void SwallowBack() => Stage.Current.BackKeyFrame = BackPressed ? -1 : Stage.Current.BackKeyFrame;
}
