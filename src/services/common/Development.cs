namespace VexoFrame;

internal static class Development
{
    /// <summary>In a development run, sign-ins succeed and saves are dropped without any service being asked.</summary>
    public static bool IsOn => App.Settings.GetBool("developmentRun");
}
