namespace VexoM3;

public sealed partial class Playboard
{
    public const int MAX_BADGES = 3;

    /// <summary>The combo from which the board cheers.</summary>
    public const int COMBO_EXCITED = 3;

    /// <summary>How many degrees of cheering there are.</summary>
    public const int COMBO_MAX = 6;

    public int GameScore { get; private set; }

    /// <summary>Fixed when the level is cleared, and never less than 1.</summary>
    public int Stars { get; private set; }

    public bool Is3Star => GameScore >= LevelData.Star3Score;

    /// <summary>How many matching passes of this turn found something.</summary>
    public int Combo { get; private set; }

    /// <summary>What each move left over pays in bonus time.</summary>
    public int BonusTimeScore { get; private set; }

    private bool IsVisibleComboNoti { get; set; }

    /// <summary>Adds the score times the combo, and shows it over the cell.</summary>
    public void AddScore(int score, Slot? slot, ElementColor color)
    {
        score = int.CreateSaturating((long)score * Math.Max(Combo, 1));
        if (slot is not null)
        {
            FloatingDigitDriver.Instance.Activate(slot.Position, score, Contents.GetTextColor(color), 1);
        }

        GameScore = int.CreateSaturating((long)GameScore + score);
        Broadcast(Message.UpdateScore);
    }

    public void IncCombo(bool playSfx)
    {
        if (playSfx)
        {
            Play(Contents.GetComboDropSfx(Combo));
        }

        Combo++;
        SystemConfigure.Instance.HapticNormal();
        Broadcast(Message.ActivateCombo);
    }

    /// <summary>Praises a long combo, in the way that the player chose.</summary>
    public void ComboText()
    {
        if (Combo < COMBO_EXCITED)
        {
            return;
        }

        var degree = Math.Min(Combo - COMBO_EXCITED, COMBO_MAX - 1);
        Play(Contents.GetComboUIFx(degree));
        Play(Contents.GetComboVoice(degree));
        if (Options.IsExcitedLeftTop)
        {
            Broadcast(Message.ActivateExcitedNoti);
        }
        else if (!Options.IsExcitedOnlySound && !IsVisibleComboNoti
            && UIManager.Instance.Open<UILayer>("ExcitedNoti", Combo) is { } notice)
        {
            IsVisibleComboNoti = true;
            notice.OnClosedCallback = () => IsVisibleComboNoti = false;
        }
    }

    private void ResetCombo() => Combo = 0;

    private void PrepareScore()
    {
        IsSkipable = false;
        GameScore = 0;
        Stars = 1;
    }

    private void FinalizeScore() => Stars = Is3Star ? MAX_BADGES : GameScore >= LevelData.Star2Score ? 2 : 1;

    /// <summary>Below three stars, the moves left pay a little more than is missing.</summary>
    private int CalcBonusScore()
    {
        if (Moves <= 0)
        {
            return 0;
        }

        var score = Is3Star ? LevelData.Star1Score / MaxMoves : (int)((LevelData.Star3Score - GameScore) / Moves * 1.1f);
        return score / 10 * 10;
    }
}
