/*
 * Runs the countdown of the time bombs. UPDATE ticks each through UpdateTime, and hands one that
 * has run out to MissionManager as ExplodedTimeBomb. The Time setter keeps the text and its colour
 * in step with the number, so Initialize, Copy and SetTime all go through it. DoExplosion is a
 * separate step that only plays the blast.
 */
using System.Collections;
using System.Globalization;

namespace VexoM3.Elements;

/// <summary>Counts down once a turn. One that reaches 0 fails the level.</summary>
public sealed class TimeBomb : Colorable
{
    /// <summary>For a level that has no spawn rule for time bombs.</summary>
    private const int DEFAULT_TIME = 10;
    private const int URGENT_TIME = 5;
    private const float SMALL_PULSE = 1.15f;
    private const float LARGE_PULSE = 1.3f;
    private const float TREMBLE_DURATION = 1.25f;

    public Text m_countText = null!;

    public int Time
    {
        get;
        set
        {
            field = value;
            m_countText.Value = value.ToString(CultureInfo.InvariantCulture);
            // At 6 the digits are still dark; from 5 down they are red.
            m_countText.Color = value <= URGENT_TIME ? Palette.RED.Dark : Palette.NIGHT.Deepest;
        }
    }

    /// <summary>Ticks every bomb on the board, and reports the first one that has run out.</summary>
    public static void UPDATE(Playboard playBoard)
    {
        // ToLookup runs at once, so each bomb ticks exactly once, whatever is read from the two
        // groups below. A lazy query would tick the bombs again on each reading.
        var isCounting = playBoard.FindElements<TimeBomb>(Type.TimeBomb).ToLookup(bomb => bomb.UpdateTime());
        if (isCounting[false].FirstOrDefault() is { } exploded)
        {
            MissionManager.Instance?.ExplodedTimeBomb = exploded;
        }

        // Plays once for any number of bombs, and not at all when none has time left.
        if (isCounting[true].Any())
        {
            SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementTimbombCount);
        }
    }

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        m_countText.Node.LocalRotation = 0;
        Time = Playboard.LevelData.GetSpawnInfo(SpawnType.TimeBomb)?.it ?? DEFAULT_TIME;
    }

    public override void Copy(Element source)
    {
        // The source must itself be a TimeBomb, or the cast below throws.
        base.Copy(source);
        Time = ((TimeBomb)source).Time;
    }

    /// <summary>One tick; true while there is time left after it.</summary>
    public bool UpdateTime()
    {
        // A bomb already at 0 neither ticks nor pulses, but still returns false and so counts as
        // run out.
        if (Time > 0)
        {
            Time--;
            // Going from 6 to 5 gives the large pulse; from 7 to 6, or from 1 to 0, the small one.
            Pulse(Time is > 0 and <= URGENT_TIME ? LARGE_PULSE : SMALL_PULSE);
        }

        return Time > 0;
    }

    public void SetTime(int time)
    {
        Time = time;
        Pulse(LARGE_PULSE);
    }

    public void DoExplosion() => StartRoutine(ExplosionImpl());

    /// <summary>
    /// The digits follow the body's fading, and vanish when its renderer is missing or disabled.
    /// </summary>
    protected override void OnLateFrame() => m_countText.Alpha = SpriteRenderer is { Enabled: true } body ? body.Alpha : 0;

    protected override void ReportGoals() => ReportKind();

    private void Pulse(float scale)
    {
        m_countText.Node.Turned(0).RotateTo(360, 0.3f);
        // Two yoyo loops grow and shrink back to the starting size. If another pulse was running,
        // that size was wrong, so the end sets it to One.
        Node.ScaleTo(scale, 0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(() => Node.LocalScale = Vector3.One);
    }

    private IEnumerator ExplosionImpl()
    {
        // Clears only the text; going through Time would write a number again.
        m_countText.Value = "";
        Node.ShakePosition(TREMBLE_DURATION, strength: 0.1f, vibrato: 50);
        Node.ShakeScale(TREMBLE_DURATION, strength: 0.1f, vibrato: 50);
        yield return Wait.Seconds(TREMBLE_DURATION);

        SpriteRenderer?.FadeTo(0, BURSTING_DURATION);
        Node.ScaleTo(2, BURSTING_DURATION);
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementTimbombExplode);
        ObjectPoolManager.InstantiateVfx(ContentsSetting.Instance.m_fxTimebombExplosionPrefab, Node.Position - Vector3.UnitZ * 50, 1);
    }
}
