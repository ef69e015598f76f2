using System.Collections;

namespace VexoM3;

// Progress that could not be read or kept is never lost in silence: the player hears of it in a message box.
public sealed partial class MainScene
{
    /// <summary>
    /// How often a save that failed is tried again on its own, so that an end which the game never hears of, such as a lost
    /// display or a kill, costs at most this much of the progress made once the disk has room again.
    /// </summary>
    public const float OWED_SAVE_INTERVAL = 30;

    private string? m_setAsideNotice;
    private bool m_isUnsavedNoticeDue;
    private bool m_hasToldUnsaved;
    private Routine? m_notices;
    private UIMessage? m_noticeBox;

    private bool IsNoticeDue => m_setAsideNotice is not null || m_isUnsavedNoticeDue;

    /// <summary>From the moment that a notice is due until the player has closed its box.</summary>
    private bool IsTellingNotices => m_notices is { IsRunning: true };

    /// <summary>
    /// Opens a popup that comes by itself, at once or once the notices have been read: above a box it would hide it, and a
    /// reward taken in it might not be kept. The wait is the owner's, so it is dropped when the owner goes.
    /// </summary>
    public void AfterNotices(Component owner, Action open)
    {
        if (IsTellingNotices)
        {
            owner.StartRoutine(AfterNoticesImpl(open));
        }
        else
        {
            open();
        }
    }

    /// <summary>Once for each spell of failures: it is tried again at every save all the same.</summary>
    private void OnSaveFailed()
    {
        m_isUnsavedNoticeDue |= !m_hasToldUnsaved;
        m_hasToldUnsaved = true;
        TellNotices();
    }

    /// <summary>The spell is over, so the next failure is news again.</summary>
    private void OnSaved() => m_hasToldUnsaved = false;

    /// <summary>While the file that could not be used is kept, every try would be refused: that is said once.</summary>
    private static IEnumerator RetryOwedSaveImpl()
    {
        bool hasToldKept = false;
        while (true)
        {
            yield return Wait.RealSeconds(OWED_SAVE_INTERVAL);
            if (!Player.IsFileKept)
            {
                hasToldKept = false;
                Player.SaveIfOwed();
            }
            else if (!hasToldKept)
            {
                hasToldKept = true;
                Log.Error($"No save is tried on its own while {Player.SaveFilePath} is kept, as it could not be used.");
            }
        }
    }

    private IEnumerator AfterNoticesImpl(Action open)
    {
        yield return Wait.While(() => IsTellingNotices);
        open();
    }

    private void TellOfSetAsideFile()
    {
        if (Player.SetAsidePath is { } path)
        {
            // Only the file's name: the folder may be too long for the box, or hold letters that its fonts lack.
            m_setAsideNotice = TextTable.FormattedLocalize("save_set_aside", Path.GetFileName(path));
            TellNotices();
        }
    }

    private void TellNotices()
    {
        if (IsNoticeDue && !IsTellingNotices)
        {
            m_notices = StartRoutine(TellNoticesImpl());
        }
    }

    /// <summary>One box at a time, as a second would not be shown, and the file that was kept aside first.</summary>
    private IEnumerator TellNoticesImpl()
    {
        while (IsNoticeDue)
        {
            // Never inside the step that saved, which may be a popup that is still opening.
            yield return null;
            if (UIManager.Instance.IsOpen(UIMessage.NAME))
            {
                continue;
            }

            UIMessage? box;
            if (m_setAsideNotice is { } setAside)
            {
                m_setAsideNotice = null;
                box = UIManager.MessageIndirect("noti", setAside);
            }
            else
            {
                m_isUnsavedNoticeDue = false;
                box = UIManager.MessageBox("noti", "save_failed");
            }

            // A box asked for meanwhile, such as a sign-in's result, opens after it with its own text.
            if (box is not null)
            {
                UIManager.Instance.ShowOthersAfter(box);
            }

            m_noticeBox = box;
            UIManager.Instance.OnOpenPopup += KeepNoticeOnTop;
            while (box is { IsClosing: false } && box.IsLive())
            {
                yield return null;
            }

            UIManager.Instance.OnOpenPopup -= KeepNoticeOnTop;
            m_noticeBox = null;
        }
    }

    /// <summary>
    /// A popup that opens by itself while a notice is shown goes below it. A level's result cannot wait as the popups of
    /// <see cref="AfterNotices"/> do, since it is what records the level.
    /// </summary>
    private void KeepNoticeOnTop()
    {
        if (m_noticeBox is { IsClosing: false } box && box.IsLive() && box.Node.Parent?.Children[^1] != box.Node)
        {
            UIManager.Instance.Open(UIMessage.NAME);
        }
    }
}
