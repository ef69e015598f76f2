/*
 * Lays out a stone without knowing its level: the pictures and the number go on the button's face
 * and into the fields of the LevelInfo on the root, where SetLevel later fills them in and hides
 * what does not apply.
 */
namespace VexoM3;

public sealed partial class LevelInfo
{
    private const float STONE_SCALE = 1.12f;

    public static readonly Template TEMPLATE = new("Level", root =>
    {
        var level = root.Add<LevelInfo>();
        level.m_button = root.PictureButton(level.OnSelected, "map/node_open").Sized(210, 210);

        // The stone changes its picture and its size, so it stands in for the button's own face.
        level.m_button.Face.Require<Image>().Enabled = false;
        level.m_button.Face.With(face =>
        {
            level.m_glow = face.Picture("map/node_glow", 380).Pulsing(1.2f, seconds: 1.8f).Node;
            level.m_stone = face.Picture("map/node_open");
            level.m_levelText = face.Field(TextStyle.OUTLINED with { Size = 68 }).At(0, 9).Sized(140, 90);
            level.m_levelText.Wrap = false;
            // The field holds the icon inside the slot, so UpdateData switches off the icon's
            // parent to hide both.
            level.m_missionImage = face.Picture("ui/slot", 92).At(-92, 58).Node.Icon(66);
            level.m_intruderIndicator = face.Picture("goals/intruder", 110).At(-116, 50).Swaying(degrees: 8, seconds: 2).Node;
            level.m_bonusIndicator = face.Picture("map/gift", 170).At(175, 40).Bobbing().Node;
            // Left to right, the order in which UpdateData lights them.
            level.m_starImages =
            [
                face.Picture("ui/star", 74).At(-64, -72).Turned(16).Node,
                face.Picture("ui/star", 84).At(0, -90).Node,
                face.Picture("ui/star", 74).At(64, -72).Turned(-16).Node,
            ];
        });
        level.m_fxAnchor = root.AddChild("Effect");
    });
}
