using VexoFrame.Sys;

namespace VexoFrame.UI;

/// <summary>Gives floating items their cameras. One camera shows both the board and the interface.</summary>
public sealed class FloatingManager : SingletonBehaviour<FloatingManager>
{
    public static Camera? MainCamera => IsValidInstance ? Camera.Main : null;

    public static Camera? UICamera => MainCamera;

    protected override void OnInitialize() { }
}
