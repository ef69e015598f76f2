/*
 * Checks the shipped catalogue as data and the lookups that ContentsSetting offers over it. The
 * CatalogueTest constructor starts the catalogue before each test, and the tests that read names
 * or descriptions call StartTexts first, since those texts come from the tables. Some tests put
 * small lists of their own into the catalogue object, so that the expected winner of a lookup is
 * known. Flatten walks the catalogue to reach what it holds, and Outcomes turns a random lookup
 * into the set of its results, which can be compared exactly.
 */
using System.Collections;
using VexoFrame.Sound;
using VexoFrame.Table;
using Piece = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class ContentsSettingTests : CatalogueTest
{
    [Fact]
    public void EverySoundPictureAndTextThatTheCatalogueNamesIsShipped()
    {
        StartTexts();
        // Strings and value types are dropped on the way, so the list holds only objects. One that
        // two fields refer to appears twice.
        object[] values = [.. Flatten(Contents)];
        Assert.All(values.OfType<Sprite>(), sprite => Assert.True(sprite.Exists, sprite.Name));
        Assert.All(values.OfType<AudioClip>(), clip => Assert.True(Content.Exists($"audio/{clip.Name}.ogg"), clip.Name));
        // Assert.All passes on an empty sequence, so without this count the clip check above would
        // also pass if Flatten found nothing.
        Assert.InRange(values.OfType<AudioClip>().Count(), 100, 200);
        Assert.Equal((int)MissionType._Max, Contents.m_missionKindSprites.Length);

        string?[] texts =
        [
            .. values.OfType<Reward>().Where(reward => reward.IsValid).Select(reward => reward.Name),
            .. values.OfType<ItemDef>().SelectMany(item => new[] { item.Name, item.Desc }),
            .. values.OfType<Quest>().SelectMany(quest => new[] { quest.Name, quest.Desc }),
        ];
        // A name must start with a capital and hold no underscore or opening brace after it, so a
        // raw table key or an unfilled placeholder such as {0} fails, as does a null text.
        Assert.All(texts, text => Assert.Matches("^[A-Z][^_{]+$", text));
    }

    [Fact]
    public void PaidSpinsCannotBeFarmed()
    {
        List<RandomReward> wheel = Contents.m_spinWheelRewards;
        // The mean value of a spin is the weighted sum over the sum of the weights, so the weights
        // need not add up to 100. A prize without an item counts as 1 per unit. For example,
        // weight 75 for 40 coins and weight 25 for an item priced 120 give (3000 + 3000) / 100 =
        // 60, and the cost would have to be at least 61.
        float worth = wheel.Sum(prize => prize.m_percentage * prize.m_count * (prize.Item?.m_price ?? 1));
        Assert.InRange(worth / wheel.Sum(prize => prize.m_percentage), 0, Contents.m_spinWheelCost - 1);
    }

    [Fact]
    public void TracksAndSoundsTakeTurnsAndCombosStopAtTheTop()
    {
        AudioClip[] tracks = Contents.m_audioPlayBGMClips;
        // Levels count from 1 and wrap after the last track: with three tracks, levels 1 to 4 play
        // tracks 0, 1, 2 and 0.
        Assert.Equal(
            [.. tracks, tracks[0]],
            Enumerable.Range(1, tracks.Length + 1).Select(level => Contents.GetPlayBGMClip(level, false)));
        Assert.Same(Contents.m_audioIntruderBGMClip, Contents.GetPlayBGMClip(1, true));

        Sfx[] hits = Contents.m_sfxIntruderHit;
        // Reading IntruderHitSfx moves it on, so it must be read exactly once per element. The
        // first read gives index 1, and the last one wraps to index 0.
        Assert.Equal([.. hits[1..], hits[0]], hits.Select(_ => Contents.IntruderHitSfx).ToArray());
        // A combo of 99 lies past the end of the clips and gets the last one.
        Assert.Same(Contents.m_sfxUIComboClips[^1], Contents.GetComboUIFx(99));
    }

    [Fact]
    public void TheFirstTemplateOfAKindHoldsAndAMissingOneIsReported()
    {
        Template first = new("First", _ => { });
        Contents.m_elementInfos = [new(Piece.Bomb, first), new(Piece.Bomb, new Template("Second", _ => { }))];
        Contents.m_slotInfos = [new(PropertyType.Ice, first)];
        Contents.Initialize();
        // TakeErrors also clears the errors, so the Assert.Single at the end of this test counts
        // only what the lookups report.
        Assert.EndsWith("The same element type is already registered.", Assert.Single(TakeErrors()));

        Assert.Same(first, Contents.FindElementPrefab(Piece.Bomb));
        Assert.Same(first, Contents.GetPropertyPrefab(PropertyType.Ice));
        Assert.Null(Contents.FindElementPrefab(Piece.Key));
        // Both missing kinds give null, but only the slot lookup logs an error; the element lookup
        // before it stays silent.
        Assert.Null(Contents.GetPropertyPrefab(PropertyType.Cage));
        Assert.EndsWith("type: Cage", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ARewardFindsItsItemInAnyLetterCase()
    {
        StartTexts();
        Assert.Same(Contents.FindItem(ItemType.BombBooster)!.Icon, new Reward("item", "bombbooster", 1).Icon);
        // Enum parsing in .NET also accepts numerals, so the text "5" could pass for the item with
        // that value. The reward must find no item for it and give null for each property.
        Reward nothing = new(RewardType.Item, "5", 1);
        Assert.All<object?>([nothing.Item, nothing.Icon, nothing.Name, nothing.Desc], Assert.Null);
        Assert.Equal("Unknown", new Reward().Name);
    }

    [Fact]
    public void TheNarrowestCameraSettingThatServesTheScreenIsChosen()
    {
        ContentsSetting.CameraSetting shipped = Assert.Single(Contents.m_cameraSettings);
        // The expected setting stands between two others, so a lookup that took the first or the
        // last entry would fail.
        Contents.m_cameraSettings = [new() { m_ratio = 0.75f }, shipped, new() { m_ratio = 0.5f }];
        Assert.Same(shipped, Contents.GetClosestCameraSetting());
    }

    [Fact]
    public void TheQuestWeekStartsOnMondayAndAQuestStatesItsGoal()
    {
        StartTexts();
        DailyQuest monday = Contents.GetDailyQuest(DayOfWeek.Monday);
        // DayOfWeek counts from Sunday = 0, but the quest list starts on Monday: Monday (1) maps
        // to index 0 and Sunday (0) to index 6.
        Assert.Equal([Contents.m_dailyQuests[0], Contents.m_dailyQuests[6]], [monday, Contents.GetDailyQuest(DayOfWeek.Sunday)]);
        Assert.Contains($"{monday.m_goalAmount}", monday.Desc);
    }

    [Fact]
    public void TintsStartAtNoColourButBlastsStartAtRed()
    {
        Assert.Equal(Color.White, Contents.GetElementColor(ElementColor.None));
        Assert.Equal(Contents.m_elementColors[1], Contents.GetElementColor(ElementColor.Red));
        // Random draws from index 1 onwards, so the entry at index 0 must not turn up.
        Assert.Equal(Contents.m_elementColors[1..].ToHashSet(), Outcomes(() => Contents.GetElementColor(ElementColor.Random)));

        // This array has no entry for None, so Red is at index 0 here but at index 1 among the
        // tints. None draws one of the blasts at random.
        Template[] blasts = Contents.m_fxBombNormalBurstPrefabs;
        Assert.Same(blasts[0], Contents.GetNormalBombBustFxPrefab(ElementColor.Red));
        Assert.Equal(blasts.ToHashSet(), Outcomes(() => Contents.GetNormalBombBustFxPrefab(ElementColor.None)));
    }

    /// <summary>
    /// The pieces after the item are the whole set of allowed outcomes: the line booster may give
    /// either direction, and an item that is no booster gives Piece.None.
    /// </summary>
    [Theory]
    [InlineData(ItemType.LineBombBootster, Piece.HorLineBomb, Piece.VerLineBomb)]
    [InlineData(ItemType.BombBooster, Piece.Bomb)]
    [InlineData(ItemType.RainbowBooster, Piece.Rainbow)]
    [InlineData(ItemType.SingleBurster, Piece.None)]
    public void OnlyBoostersPlacePieces(ItemType item, params Piece[] pieces) =>
        Assert.Equal(pieces.ToHashSet(), Outcomes(() => ItemDef.ITEM2ELEMENT(item)));

    /// <summary>
    /// The 200 draws make it practically certain that each outcome turns up. With two equally
    /// likely ones, the chance of missing one is 2 in 2 to the power of 200.
    /// </summary>
    private static HashSet<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];

    private static void StartTexts() => Spawn(new TableManager()).Initialize();

    /// <summary>The value, and all that its lists and the public fields of its records hold.</summary>
    private static IEnumerable<object> Flatten(object? value) => value switch
    {
        null or string or ValueType => [],
        IEnumerable list => list.Cast<object>().SelectMany(Flatten),
        _ => value.GetType().GetFields().Where(field => !field.IsStatic)
            .SelectMany(field => Flatten(field.GetValue(value))).Append(value),
    };
}
