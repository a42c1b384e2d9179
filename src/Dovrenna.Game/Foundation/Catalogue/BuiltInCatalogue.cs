/*
 * Builds the starting tables of outfits, effects, stages and songs, one array for each group. Each
 * row goes through Entry, which fills in the shared score threshold and turns the texts into
 * numbers. A row is known by its position in its array, and IndexOf holds such positions for
 * effects and stages as plain numbers. A new row therefore belongs at the end of its table, and an
 * effect with a row of its own also needs an arm in IndexOf.
 */
using static Dovrenna.Game.Foundation.ContentStatus;
using static Dovrenna.Game.Performance.Difficulty;

namespace Dovrenna.Game.Foundation;

/// <summary>
/// The catalogue as a new player finds it. Each row gives the name, the status, how many songs must be played well at which
/// difficulty, and the text that says so. Statuses are saved by position, so rows are never moved or removed.
/// </summary>
internal static class BuiltInCatalogue
{
    /// <summary>
    /// Goes into every entry as its pourcentCondition, as a fraction: 0.8 is 80 percent. A change
    /// here reaches all four tables at once.
    /// </summary>
    private const float GoodScore = 0.8f;

    /// <summary>
    /// Each call builds a new array of new entries, so setting a status in one result leaves the
    /// next call's result as written here. The first row alone passes a score of 0; the others take
    /// Entry's default of 1.
    /// </summary>
    public static Content[] SeravinOutfits() =>
    [
        Entry(Text.OutfitTightJeans, Unlocked, 1, Normal, Text.Needs1OnNormal, score: 0),
        Entry(Text.OutfitHoodie, Locked, 2, Hard, Text.Needs2OrMoreOnHard),
        Entry(Text.OutfitUrbanCasual, Locked, 1, Normal, Text.Needs1OnNormal),
        Entry(Text.OutfitChristmas, Locked, 10, Hard, Text.Needs10OrMore),
        Entry(Text.SeravinOutfit4, Locked, 20, Normal, Text.Needs20OrMoreOnNormal),
        Entry(Text.SeravinOutfit5, Locked, 30, Normal, Text.Needs30OrMoreOnNormal),
        Entry(Text.SeravinPrint6, Locked, 30, Normal, Text.NeedsGoodScoresOnNormal),
        Entry(Text.SeravinPrint7, Locked, 1, Normal, Text.NeedsOneGoodSong),
        Entry(Text.SeravinPrint8, Unlocked, 1, Normal, Text.NeedsGoodScores),
        Entry(Text.SeravinPrint9, Locked, 7, Normal, Text.ComesWithTheTShirt),
        Entry(Text.SeravinOutfit10, Locked, 8, Normal, Text.Needs8OnNormal),
        Entry(Text.SeravinOutfit11, Locked, 9, Normal, Text.Needs4OrMore),
    ];

    /// <summary>
    /// Positions count from 0 here too, so DumaroOutfit3 is at index 3 and DumaroOutfit11 at index
    /// 11. Only the first row starts unlocked.
    /// </summary>
    public static Content[] DumaroOutfits() =>
    [
        Entry(Text.OutfitUrbanJeans, Unlocked, 2, Normal, Text.Needs2OnNormal),
        Entry(Text.OutfitUrbanJeans02, Locked, 4, Normal, Text.Needs4OrMore),
        Entry(Text.OutfitCasualJeans, Locked, 5, Normal, Text.Needs5OrMoreOnNormal),
        Entry(Text.DumaroOutfit3, Locked, 40, Normal, Text.Needs10OrMore),
        Entry(Text.DumaroOutfit4, Locked, 50, Normal, Text.Needs20OrMoreOnNormal),
        Entry(Text.DumaroOutfit5, Locked, 60, Normal, Text.Needs30OrMoreOnNormal),
        Entry(Text.DumaroOutfit6, Locked, 70, Normal, Text.NeedsGoodScoresOnNormal),
        Entry(Text.DumaroOutfit7, Locked, 80, Normal, Text.NeedsGoodScoresOnNormal),
        Entry(Text.DumaroOutfit8, Locked, 90, Normal, Text.OutfitNeeds90OnNormal),
        Entry(Text.DumaroOutfit9, Locked, 20, Hard, Text.Needs20OnHard),
        Entry(Text.DumaroOutfit10, Locked, 30, Hard, Text.Needs2OrMoreOnHard),
        Entry(Text.DumaroOutfit11, Locked, 4, Hard, Text.Needs4OnHard),
    ];

    /// <summary>
    /// IndexOf points into this table, so its order and that switch must agree. Names cannot
    /// identify a row, because several repeat: CatalogueScenery stands at 5, 14 and 15. BeachStage,
    /// for example, gives 14, the locked scenery row whose text is BeachStageLocked. An effect that
    /// the switch does not list gets 12, the fireworks row, and so shares its status and condition.
    /// </summary>
    public static Content[] EffectsAndStages() =>
    [
        Entry(Text.CatalogueDanceFloor, Locked, 20, Easy, Text.Needs4OrMore),
        Entry(Text.CatalogueStarGlitter, Locked, 1, Hard, Text.NeedsOneGoodSong),
        Entry(Text.CataloguePatternOfLights, Locked, 3, Easy, Text.Needs3OnEasy),
        Entry(Text.CatalogueFloorLights, Locked, 1, Normal, Text.Needs1OnNormal),
        Entry(Text.CatalogueSmallHalfCircles, Unlocked, 2, Normal, Text.Needs2OnNormal),
        Entry(Text.CatalogueScenery, Unlocked, 3, Normal, Text.Needs3OnNormal),
        Entry(Text.CatalogueTwoSpeakers, Locked, 1, Hard, Text.NeedsOneGoodSong),
        Entry(Text.CatalogueFourSpeakers, Unlocked, 2, Hard, Text.NeedsGoodScores),
        Entry(Text.CatalogueFloorReflection, Locked, 20, Hard, Text.Needs4OrMore),
        Entry(Text.CatalogueBeachAR, Unlocked, 70, Normal, Text.Needs5OrMoreOnNormal),
        Entry(Text.CatalogueStageEffect, Locked, 90, Normal, Text.Needs90OnNormal),
        Entry(Text.CatalogueTwoSpeakers, Locked, 60, Normal, Text.Needs60OnNormal),
        Entry(Text.CatalogueFireworks, Locked, 30, Hard, Text.Needs30OnHard),
        Entry(Text.CatalogueSmallHalfCircles, Locked, 80, Normal, Text.Needs10OrMore),
        Entry(Text.CatalogueScenery, Locked, 1, Normal, Text.BeachStageLocked),
        Entry(Text.CatalogueScenery, Locked, 2, Normal, Text.ParkingStageLocked),
        Entry(Text.CatalogueDanceFloor, Unlocked, 70, Normal, Text.Needs5OrMoreOnNormal),
        Entry(Text.CatalogueHueLights, Locked, 70, Normal, Text.Needs5OrMoreOnNormal),
    ];

    /// <summary>
    /// The first three rows take the default score of 1. From index 3 on, each row passes its own
    /// position as the score, so SongSlot3 has 3 and SongSlot9 has 9, and each starts as
    /// Unavailable.
    /// </summary>
    public static Content[] SongEntries() =>
    [
        Entry(Text.SongHalvorine, Unlocked, 100, Normal, Text.FirstSongLocked),
        Entry(Text.SongCindrovel, Unavailable, 1, Normal, Text.SecondSongUnavailable),
        Entry(Text.SongMavrelot, AdBased, 2, Normal, Text.ThirdSongLocked),
        Entry(Text.SongSlot3, Unavailable, 40, Normal, Text.SongSlot3Locked, score: 3),
        Entry(Text.SongSlot4, Unavailable, 50, Normal, Text.SongSlot4Locked, score: 4),
        Entry(Text.SongSlot5, Unavailable, 60, Normal, Text.SongSlot5Locked, score: 5),
        Entry(Text.SongSlot6, Unavailable, 70, Normal, Text.SongSlot6Locked, score: 6),
        Entry(Text.SongSlot7, Unavailable, 80, Normal, Text.SongSlot7Locked, score: 7),
        Entry(Text.SongSlot8, Unavailable, 90, Normal, Text.SongSlot8Locked, score: 8),
        Entry(Text.SongSlot9, Unavailable, 10, Hard, Text.SongSlot9Locked, score: 9),
    ];

    /// <summary>
    /// The hoodie row, for example, becomes a locked entry that asks for 2 songs on Hard, with the
    /// threshold 0.8 and a score of 1. Both texts are stored as the integer values of Text, so an
    /// entry holds no wording itself. The count and the locked text are separate arguments, and
    /// nothing here compares them, so changing one leaves the other as it was.
    /// </summary>
    private static Content Entry(Text name, ContentStatus status, int songs, Difficulty difficulty, Text locked, int score = 1) => new()
    {
        indexTextUnlocked = (int)name,
        indexTextLocked = (int)locked,
        status = status,
        pourcentCondition = GoodScore,
        numberSongsCondtion = songs,
        scoreCondition = score,
        difficulty = difficulty,
    };

    /// <summary>The entry of an effect or a stage. Those that have none of their own share one.</summary>
    public static int IndexOf(EffectsAndObjects effect) => effect switch
    {
        EffectsAndObjects.GroundImpact01 => 0,
        EffectsAndObjects.StarGlitter => 1,
        EffectsAndObjects.PatternOfLights => 2,
        EffectsAndObjects.FloorLights => 3,
        EffectsAndObjects.SmallHalfCircles => 4,
        EffectsAndObjects.BigHalfCircles => 5,
        EffectsAndObjects.Speakersx2 => 6,
        EffectsAndObjects.Speakersx4 => 7,
        EffectsAndObjects.FloorReflection => 8,
        EffectsAndObjects.BeachARStage => 9,
        EffectsAndObjects.BeachStage => 14,
        EffectsAndObjects.UndergroundParkingStage => 15,
        EffectsAndObjects.DanceStudio => 16,
        EffectsAndObjects.HueLights => 17,
        _ => 12,
    };
}
