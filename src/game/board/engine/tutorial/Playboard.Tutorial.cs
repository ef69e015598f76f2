namespace VexoM3;

// Each time the board waits for a move, it shows the level's next tutorial step.
public sealed partial class Playboard
{
    private const int SUPPLIED_ITEMS = 3;

    /// <summary>Up to this level, and with this many moves or fewer, the moves counter is explained once.</summary>
    private const int BEGINNER_LIMIT = 10;

    private Border m_guideLine = null!;
    private Guider m_guider = null!;

    /// <summary>The step on the screen.</summary>
    public Tutorial? CurTutorial { get; private set; }

    /// <summary>The index of the next step; -1 in a level without any.</summary>
    public int TutorialStep { get; private set; }

    public bool IsTutorialSkip { get; private set; }

    public bool IsTutorialMode => CurTutorial is not null;

    public bool IsItemTutorialMode => CurTutorial?.Type == TutorialType.ItemSelect;

    public bool HasTutorial => TutorialStep >= 0 && TutorialStep < LevelData.Tutorial.Count;

    public Action<Tutorial>? OnStartTutorialCallback { get; set; }

    public Action? OnSkipTutorialCallback { get; set; }

    /// <summary>Shows the next step, and tells whether there was one. A replay of an earlier level has none.</summary>
    public bool ActivateTutorial()
    {
        if (CurLevel < Player.LastLevel && !SystemConfigure.Instance.IsDebugMode)
        {
            return false;
        }

        if (!HasTutorial || IsTutorialSkip)
        {
            InactivateTutorial();
            return false;
        }

        var step = CurTutorial = LevelData.Tutorial[TutorialStep++];
        Spotlight([.. step.Guides.Select(index => m_slotList[index])]);
        Explain(step);
        OnStartTutorialCallback?.Invoke(step);
        return true;
    }

    public void NextTutorial()
    {
        UIHowToPlay.CLOSE();
        ActivateTutorial();
    }

    /// <summary>Ends the step on the screen.</summary>
    public void InactivateTutorial()
    {
        if (!IsTutorialMode)
        {
            return;
        }

        CurTutorial = null;
        m_guideLine.Node.SetActive(false);
        CoverAll(false);
        InactivateGuider();
        UIHowToPlay.CLOSE();
        Broadcast(Message.InactivateGuide);
    }

    /// <summary>Ends the level's tutorial for good. It comes too late once the lesson's item is acting.</summary>
    public void SkipTutorial()
    {
        if (IsItemActivated)
        {
            return;
        }

        IsTutorialSkip = true;
        InactivateTutorial();
        ResetItemMode();
        OnSkipTutorialCallback?.Invoke();
        Broadcast(Message.BeginSwitching);
    }

    public void ShowMovesGuide()
    {
        if (Player.LastLevel <= BEGINNER_LIMIT && CurLevel <= BEGINNER_LIMIT && Moves <= BEGINNER_LIMIT && !UIMovesGuide.IsAlreadyOpened)
        {
            CoverAll(true);
            UIMovesGuide.OPEN().OnCloseCallback = () => CoverAll(false);
        }
    }

    /// <summary>Lets the hand swipe from a cell, and lets a swap start only there.</summary>
    public void ActivateGuider(Slot slot, Direction dir)
    {
        DesignatedElement = slot.m_element;
        m_guider.Activate(slot, dir);
    }

    /// <summary>Lets the hand tap a cell.</summary>
    public void ActivateGuider(Slot slot)
    {
        DesignatedElement = slot.m_element;
        m_guider.Activate(slot);
    }

    public void InactivateGuider()
    {
        DesignatedElement = null;
        m_guider.Inactivate();
    }

    private void PrepareTutorial()
    {
        IsTutorialSkip = false;
        TutorialStep = LevelData.Tutorial.Count > 0 ? 0 : -1;
    }

    private void Spotlight(List<Slot> guides)
    {
        m_slotList.ForEach(slot => slot.ActivateCover(!guides.Contains(slot)));
        m_guideLine.Node.SetActive(guides.Count > 0);
        if (guides.Count > 0)
        {
            m_guideLine.Build([.. guides.Select(slot => new Point(slot.Col, slot.Row))]);
        }
    }

    private void Explain(Tutorial step)
    {
        switch (step.Type)
        {
            case TutorialType.Swipe:
                ActivateGuider(m_slotList[step.id], step.dr);
                ShowSkippableText(step);
                break;
            case TutorialType.Text:
                UIHowToPlay.OPEN(step.Description, step.IsTop, true).OnCloseCallback = OnTutorialTextRead;
                break;
            case TutorialType.ItemSupply:
                UIItemUnlocked.OPEN((ItemType)step.id, SUPPLIED_ITEMS).OnCloseCallback = OnTutorialItemReceived;
                break;
            case TutorialType.ItemSelect:
                ShowSkippableText(step);
                break;
            case TutorialType.ItemUsing:
                ActivateGuider(m_slotList[step.id]);
                ShowSkippableText(step);
                break;
        }
    }

    private void ShowSkippableText(Tutorial step) =>
        UIHowToPlay.OPEN(step.Description, step.IsTop, false).OnSkipCallback = SkipTutorial;

    private void OnTutorialTextRead()
    {
        InactivateTutorial();
        Broadcast(Message.BeginSwitching);
    }

    private void OnTutorialItemReceived()
    {
        if (IsTutorialMode)
        {
            NextTutorial();
        }
    }
}
