/*
 * Covers the board with a moving band while the pieces are mixed. The code that shuffles brackets
 * its work with the static OPEN and CLOSE, which share the one instance held here; the template
 * gives the popup no button or tap to close it.
 */
namespace VexoM3;

/// <summary>Shown while the board mixes its pieces.</summary>
public sealed class UIShuffling : UIGameLayer
{
    public const string NAME = "Shuffling";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var notice = root.Layer<UIShuffling>();
        root.Backdrop(0.2f);
        notice.Sweeps(root.Band(height: 340)).With(band =>
        {
            band.Picture("characters/morvane_fly", 480).At(-450, 50).Bobbing(24, seconds: 0.9f);
            band.Label("shuffling_reason", TextStyle.LIGHT).At(220, 64).Sized(880, 90);
            band.Label("shuffling", TextStyle.GOLD with { Size = 104 }).At(220, -44).Sized(880, 140);
        });
    });

    private static UIShuffling? s_instance;

    public static UIShuffling? Instance => s_instance;

    public static void OPEN() => s_instance = Open<UIShuffling>(NAME);

    /// <summary>
    /// The field goes by reference so that Dismiss can change the stored instance itself, not just
    /// a copy of the reference.
    /// </summary>
    public static void CLOSE() => Dismiss(ref s_instance);

    protected override void OnOpen()
    {
        base.OnOpen();
        Play(Contents.m_sfxUIShuffle);
    }
}
