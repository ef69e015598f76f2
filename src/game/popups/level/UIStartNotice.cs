namespace VexoM3;

/// <summary>The band that opens a level: Morvane calls "ready" as it comes and "go" as it leaves.</summary>
public abstract class UIStartNotice : UITimedNotice
{
    private Node[] m_charImages = [];

    public override void Close()
    {
        if (!IsClosing)
        {
            Play(Contents.m_voiceGo);
        }

        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_charImages.ShowOnly(Rng.Visual.Range(0, m_charImages.Length));
        Play(Contents.m_voiceReady);
    }

    /// <summary>Gives the band to fill. A click anywhere sends it away.</summary>
    protected Node DressBand(float height)
    {
        m_closeByBackkey = true;
        Node.Backdrop(0.45f);
        Node.TapAnywhere(Close);
        var stage = this.Sweeps(Node.AddChild("Stage"));
        m_charImages = stage.AddChild("Morvane").At(0, PopupParts.BOARD_Y + height / 2 + 190).Poses(600, "wave", "cheer", "point");
        return stage.Band(height).With(band =>
        {
            band.Bat(230).At(-430, height / 2 + 130);
            band.Bat(190, beat: 0.3f).At(450, height / 2 + 200);
        });
    }
}
