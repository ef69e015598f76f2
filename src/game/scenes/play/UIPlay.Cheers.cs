/*
 * Animates the combo counter, the praise and the skip button in answer to board messages.
 * PrepareCheers puts all three into their hidden start state; the handlers then read Board.Combo
 * to choose what to play. The praise runs as a routine, because its steps wait for one another.
 * Both a tap and auto-play end bonus time through OnSkip.
 */
using System.Collections;

namespace VexoM3;

// What comes and goes with good play: the combo counter, the praise, and the button that skips bonus time.
public sealed partial class UIPlay
{
    private const float COMBO_PARKED = 320;
    private const int FIRST_PRAISED_COMBO = 3;
    private const float CHEER_SECONDS = 0.2f;
    private const float SKIP_SECONDS = 0.25f;

    private Node m_comboAnchor = null!;
    private Text m_comboText = null!;
    private Node m_excitedAnchor = null!;
    private Text m_excitedText = null!;
    private Node[] m_excitedImages = [];
    private Button m_skipButton = null!;

    public void OnSkip()
    {
        Board.SkipBonusTime();
        DisableSkipControl();
    }

    private void PrepareCheers()
    {
        m_excitedAnchor.Scaled(0).Hidden();
        m_comboAnchor.ParkAt(COMBO_PARKED).Hidden();
        m_skipButton.Hidden();
    }

    private void OnActivateCombo()
    {
        if (Board.Combo <= 1)
        {
            return;
        }

        m_comboText.Value = TextTable.Format($"{Board.Combo:n0}");
        m_comboText.Node.Appear(CHEER_SECONDS);
        // The panel is switched on and slid in at exactly 2, so the count is expected to pass
        // through 2. From 3 on, it is put at its resting place and bounces there.
        if (Board.Combo == 2)
        {
            m_comboAnchor.SetActive(true);
            m_comboAnchor.SlideTo(0, CHEER_SECONDS, Ease.OutBack);
        }
        else
        {
            m_comboAnchor.ParkAt(0).Bounce(height: 10, CHEER_SECONDS);
        }
    }

    private void OnInactivateCombo()
    {
        if (m_comboAnchor.ActiveSelf)
        {
            // The panel is hidden on completion, since hiding it at once would cut off the slide.
            m_comboAnchor.SlideTo(COMBO_PARKED, CHEER_SECONDS, Ease.InBack).OnComplete(() => m_comboAnchor.Hidden());
        }
    }

    private void OnActivateExcitedNoti() =>
        StartRoutine(PraiseImpl(Math.Clamp(Board.Combo - FIRST_PRAISED_COMBO, 0, m_excitedImages.Length - 1)));

    private IEnumerator PraiseImpl(int grade)
    {
        m_excitedImages.ShowOnly(grade);
        m_excitedText.Value = TextTable.Localize(UIExcitedNoti.GRADES[grade].TextId);
        m_excitedAnchor.SetActive(true);
        m_excitedAnchor.ScaleTo(1, CHEER_SECONDS).SetEase(Ease.OutBack);
        yield return Wait.Seconds(CHEER_SECONDS);

        // Finishes a punch left over from earlier praise, so that the new one starts from the full
        // scale.
        m_excitedText.Node.KillTweens(complete: true);
        m_excitedText.Node.PunchScale(0.3f, CHEER_SECONDS);
        yield return Wait.Seconds(1);
        m_excitedAnchor.Vanish(CHEER_SECONDS);
    }

    private void OnEableSkip()
    {
        if (m_skipButton.Node.ActiveSelf)
        {
            return;
        }

        m_skipButton.Node.Appear(SKIP_SECONDS);
        m_skipButton.SetInteractable(true);
        m_itemGroup.Vanish(ITEM_BAR_SECONDS);
        if (SystemConfigure.Instance.IsAutoPlay)
        {
            // The delay of 0.3 outlasts the 0.25 of the button's appearance.
            Delay(0.3f, OnSkip);
        }
    }

    private void DisableSkipControl()
    {
        m_skipButton.SetInteractable(false);
        m_skipButton.Node.Vanish(SKIP_SECONDS);
    }
}
