/*
 * Decides which clip is played. Rotating sets keep their position in a public field that Next
 * advances, so merely reading one of those properties changes state, while combo sets are indexed
 * by the combo count and leave nothing behind. Sounds and NamedSounds serve the field initialisers
 * of the catalogue, which is why they must stay static.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    public int m_elementDropIndex;
    public int m_intruderHitIndex;
    public int m_intruderAttackIndex;

    /// <summary>Each read moves on to the next of the landing sounds.</summary>
    public Sfx ElementLandingClip => Next(m_sfxElementLandingClips, ref m_elementDropIndex);

    public Sfx IntruderHitSfx => Next(m_sfxIntruderHit, ref m_intruderHitIndex);

    public Sfx IntruderAttackSfx => Next(m_sfxIntruderAttack, ref m_intruderAttackIndex);

    public void InitNamedSfx() => SoundManager.Instance.RegisterNamedSfxs(m_namedSfxes);

    public Sfx GetComboUIFx(int combo) => ForCombo(m_sfxUIComboClips, combo);

    public Sfx GetComboDropSfx(int combo) => ForCombo(m_sfxBoardComboClips, combo);

    public Sfx GetComboVoice(int combo) => ForCombo(m_voiceComboClips, combo);

    /// <summary>Plays the effect and the call for a special piece being made.</summary>
    public void PlayCombineSfx(Elements.Type type)
    {
        Sfx[] sounds = type switch
        {
            Elements.Type.HorLineBomb or Elements.Type.VerLineBomb => [m_sfxCombineLineBomb, m_voiceCombineLineBomb],
            Elements.Type.Bomb => [m_sfxCombineBomb, m_voiceCombineBomb],
            Elements.Type.Rainbow => [m_sfxCombineRainbow, m_voiceCombineRainbow],
            _ => [],
        };
        // A type without sounds of its own gives an empty array, so nothing plays.
        foreach (Sfx sound in sounds)
        {
            SoundManager.Instance.Play(sound);
        }
    }

    private static Sfx Next(Sfx[] sounds, ref int index)
    {
        // Steps before it reads: with three clips and an index of 0, successive reads give clips
        // 1, 2 and 0. The array must not be empty, or the remainder divides by zero.
        index = (index + 1) % sounds.Length;
        return sounds[index];
    }

    private static Sfx ForCombo(Sfx[] sounds, int combo) => sounds[Math.Clamp(combo, 0, sounds.Length - 1)];

    private static Sfx[] Sounds(string stem, int count) => [.. Numbered(stem, count).Select(path => new Sfx(path))];

    private static List<NamedSfx> NamedSounds(params string[] names) => [.. names.Select(name => new NamedSfx(name, "sfx/" + name))];
}
