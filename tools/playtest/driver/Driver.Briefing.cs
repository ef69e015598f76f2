namespace Mirelume.Playtest;

public sealed partial class Driver
{
    /// <summary>Presses the open briefing's play button, after the guide to a new booster if one lies over it.</summary>
    public Driver StartFromBriefing()
    {
        if (Until(UIMission.NAME).Find(UIMission.NAME)!.Controls.Any(control => control.Name == "OnCloseUnlockGuide"))
        {
            Click(UIMission.NAME, "OnCloseUnlockGuide");
        }

        return Click(UIMission.NAME, "OnPlay");
    }

    /// <summary>Waits for the level that is loading, and lets a bot make so many moves in it, unless it ends sooner.</summary>
    public Driver Play(IBot bot, int moves)
    {
        DismissesNotices = true;
        Until(UIPlay.NAME).UntilClosed(UILoading.NAME);
        for (var move = 0; move < Math.Min(moves, MAX_BOT_MOVES) && Settle().Ending is null; move++)
        {
            PlayOneMove(Board!, bot);
        }

        return this;
    }
}
