namespace VexoM3.Slots;

/// <summary>How the properties of a cell are stacked, from the back to the front. The piece lies at 0.</summary>
public static class Depth
{
    public const int NOTHING = Property.MAX_DEPTH;
    public const int FLOOR = 100;
    public const int FILL = 95;
    public const int HIDDEN = 90;
    public const int HIDDEN_COVER = 80;
    public const int WAFER = 70;
    public const int CONVEYOR = 60;
    public const int PAD = 50;
    public const int SOLID = -10;
    public const int CAGE = -30;
    public const int ICE = -40;
    public const int WEB = -50;
    public const int LOCK = -60;
    public const int WALL = -70;
    public const int PORTAL = -80;
    public const int GENERATOR = -90;
    public const int INTRUDER = -100;
}
