/*
 * Builds the board's node tree, with the board and the mission manager on the root and the borders
 * and cells under a field that starts hidden.
 */
namespace VexoM3;

public sealed partial class Playboard
{
    /// <summary>Centres the field in the room that the HUD's top and bottom bars leave.</summary>
    private const float HUD_OFFSET = -1.1f;

    public static readonly Template TEMPLATE = new("Playboard", root =>
    {
        var board = root.At(0, HUD_OFFSET).Add<Playboard>();
        root.Add<MissionManager>();

        var field = board.m_fieldAnchor = root.AddChild("Field").Hidden();
        board.m_border = Border.AddTo(field);
        board.m_guideLine = Border.AddGuideTo(field);
        // GetSlot reads x + 9 * y from this list, so it needs all 81 cells.
        for (var i = 0; i < MAX_COLUMNS * MAX_ROWS; i++)
        {
            board.m_slotList.Add(Slot.TEMPLATE.Instantiate(field).Require<Slot>());
        }

        board.m_guider = Guider.TEMPLATE.Build(root).Require<Guider>();
    });
}
