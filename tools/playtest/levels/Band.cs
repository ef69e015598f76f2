using Mirelume.Levels;

namespace Mirelume.Playtest;

/// <summary>How often the goal-seeking bot should win a level, in per cent.</summary>
internal readonly record struct Band(int Least, int Aim, int Most)
{
    private const int FIRST_STEPS = 10;
    private const float CAMPAIGN_LENGTH = 200;

    public static Band Of(Design design) => design.Kind switch
    {
        _ when design.Kind == Design.Role.Lesson || design.Number <= FIRST_STEPS => new(85, 97, 100),
        Design.Role.Hard => new(20, 33, 45),
        _ => new(45, (int)float.Lerp(75, 58, design.Number / CAMPAIGN_LENGTH), 85),
    };
}
