/*
 * Copies the records of a remote document into the switches and tunings. Apply calls ApplyItems
 * once the document is known to hold at least ItemCount records, so the fixed positions can be
 * indexed without a check. The helper used for a record decides what a bad value does: Choice,
 * Count, Within and Between keep the present value, while Flag and ChoiceOrLast replace it in any
 * case. The tables map a record's integer to an enum member, so their order is part of the
 * document's format.
 */
namespace Dovrenna.Game.Foundation;

// What each record of the remote document sets. Records are read by position; a value that is out of range changes nothing.
public sealed partial class Configurator
{
    /// <summary>
    /// One more than the highest position read, 84. A shorter document is refused whole, so reading
    /// a further record means raising this too.
    /// </summary>
    public const int ItemCount = 85;

    private const int ContestEndDateItem = 62;

    // In each list, a record's integer is the position of its choice.
    private static readonly bool?[] OffOrOn = [false, true];
    private static readonly AdType[] AdChoices = [AdType.None, AdType.Facebook, AdType.Instagram];
    private static readonly AutomaticDemoMode[] DemoChoices = [AutomaticDemoMode.None, AutomaticDemoMode.Optional, AutomaticDemoMode.Force];
    /// <summary>
    /// Position 0 stands for enum number 1, so a record cannot choose None: 0 gives Startup and 2
    /// gives AfterTwoTrackCompleted.
    /// </summary>
    private static readonly AttributionStartPosition?[] AttributionChoices = Numbered<AttributionStartPosition>(1, 2, 3);
    private static readonly CreoleActivation?[] CreoleChoices = Numbered<CreoleActivation>(1, 2, 3);
    /// <summary>
    /// The null makes 2 a value that changes nothing, while 3 still gives enum number 4.
    /// </summary>
    private static readonly BridgeDetectedAction?[] BridgeChoices = Numbered<BridgeDetectedAction>(0, 3, null, 4);
    /// <summary>
    /// The order differs from the enum's: 0 gives number 8,
    /// YesForIOS_Yes_NormalModeOnly_ForAndroid, and 7 gives number 1, NoForAndroid_YesForIOS.
    /// </summary>
    private static readonly ShowAdsOnFirstTryOptions?[] FirstTryChoices = Numbered<ShowAdsOnFirstTryOptions>(8, 4, 6, 3, 5, 2, 7, 1);
    private static readonly AR360PreviewOptions?[] PreviewChoices = Numbered<AR360PreviewOptions>(0, 1, 2, 3);
    private static readonly AskToInviteFriendsXMAS?[] InviteChoices = Numbered<AskToInviteFriendsXMAS>(1, 4, 3, 2);
    private static readonly AskToBuyXMASClothes?[] BuyChoices = Numbered<AskToBuyXMASClothes>(1, 2, 3);
    private static readonly ARCoreChooseARModeOptions?[] ARModeChoices = Numbered<ARCoreChooseARModeOptions>(1, 2, 3);

    /// <summary>
    /// A record of 0 gives 20, InvitedFriends, and 19 gives 18, OneTrackCompleted. Records 2 to 9
    /// give the reserved numbers 3 to 10, which have no named member.
    /// </summary>
    private static readonly CompletedTutorialType?[] TutorialChoices =
        Numbered<CompletedTutorialType>(20, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 19, 1, 18);

    private void ApplyItems(List<SaveDataUnit> items)
    {
        Choice(ref attributionStartPosition, items[0], AttributionChoices);
        Between(ref minimumHeightForCalibration, items[3], 0, 1);
        Choice(ref checkForCreoleOnStartup, items[4], CreoleChoices);
        tellPeopleToStandUp = Flag(items[5]);
        Between(ref maximumSpeakerDistance, items[6], 3, 6);
        askToShowFirstChoreographyAutomatically = ChoiceOrLast(items[7], DemoChoices);
        Between(ref deactivationDelayEasy, items[8], 0.5f, 2.5f);
        Between(ref deactivationDelayNormal, items[9], 0.5f, 2.5f);
        Between(ref deactivationDelayHard, items[10], 0.5f, 2.5f);
        // This number and the policy version below are taken as they come, without a range.
        defaultFemaleCharacter = items[13].integerValue;
        privacyPolicyVersion = items[14].integerValue;
        Choice(ref completedTutorialType, items[16], TutorialChoices);
        Choice(ref bridgeDetectedDefaultAction, items[17], BridgeChoices);
        showPointingFingerAnimation = Flag(items[18]);
        chooseDefaultCharacter = Flag(items[19]);
        proposeToTestAugmentedRealityIfAvailable = Flag(items[20]);
        Between(ref maximumSpeakerDistanceTableMode, items[21], 0.1f, 2);
        proposeToTestAugmentedRealityIfAvailableAfterChoreography = Flag(items[22]);
        proposeToTestSecondMusic = Flag(items[23]);
        Between(ref minimumTimeBetweenRewardedVideo, items[24], 0.1f, 180);
        setMavrelotAsFirstTrack = Flag(items[25]);
        proposeToInviteFriendsAfterChoreography = Flag(items[26]);
        proposeToClickNextAfterChoreography = Flag(items[27]);
        unlockBeachStage = Flag(items[28]);
        Choice(ref showAdsOnFirstTry, items[30], FirstTryChoices);
        setBeachAsFirstStage = Flag(items[31]);
        unlockGroundImpact01Effect = Flag(items[33]);
        activateGroundImpact01Effect = Flag(items[34]);
        Within(ref groundImpact01EffectStudioAlpha, items[35], 0, 1);
        Within(ref groundImpact01EffectBeachAlpha, items[36], 0, 1);
        Within(ref groundImpact01EffectUndergroundAlpha, items[37], 0, 1);
        unlockLightsPatternEffect = Flag(items[38]);
        activateLightsPatternEffect = Flag(items[39]);
        Within(ref groundImpactBrightLinesOnDelay, items[40], 0, 20);
        Within(ref groundImpactBrightLinesOffDelay, items[41], 0, 20);
        Within(ref groundImpact01EffectARAlpha, items[42], 0, 1);
        Choice(ref aR360PreviewOptions, items[43], PreviewChoices);
        Count(ref askForReviewTracksCompletedWithMoreThanFifty, items[46], 0, int.MaxValue);
        Count(ref newsletterTracksCompletedWithMoreThanFifty, items[47], 0, int.MaxValue);
        adType = ChoiceOrLast(items[49], AdChoices);
        Choice(ref askToInviteFriendsXMAS, items[50], InviteChoices);
        Count(ref maxNumberToProposeToInviteFriendsXMAS, items[51], 0, 19);
        Count(ref numberOfFriendsToInviteToUnlockChristmasClothes, items[52], 1, 19);
        showAdAtTheEndOfFirstChoreography = Flag(items[53]);
        forcePlayersToUseAR = Flag(items[54]);
        showPointingFingerTableModeChoice = Flag(items[55]);
        proposeToConfigureHueLightsAfterARCalibration = Flag(items[56]);
        showTableModeAdvice = Flag(items[57]);
        // Sets the same field as record 50, so this later one wins when it is in range: 1 there
        // and 3 here end as AtTheBeginning. With 9 here, the choice of record 50 stands.
        Choice(ref askToInviteFriendsXMAS, items[58], InviteChoices);
        Choice(ref showARPreviewBeginning, items[60], OffOrOn);
        Choice(ref showARTableModeImageBeginning, items[61], OffOrOn);
        Choice(ref setBeachStageAsAutomaticStage, items[63], OffOrOn);
        Count(ref numberOfWellCompletedTracksBeforeProposingToTestAR, items[64], -1, 49);
        Choice(ref unlockARBeach, items[65], OffOrOn);
        Choice(ref activateARBeach, items[66], OffOrOn);
        Choice(ref unlockBigCircles, items[67], OffOrOn);
        Choice(ref activateBigCircles, items[68], OffOrOn);
        Choice(ref unlockFloorLights, items[69], OffOrOn);
        Choice(ref activateFloorLights, items[70], OffOrOn);
        kickstarterReferences = Flag(items[71]);
        Choice(ref askToBuyXMASClothes, items[77], BuyChoices);
        Choice(ref aRCoreChooseARModeOptions, items[79], ARModeChoices);
        forceRelaxationGameplay = Flag(items[80]);
        alsoReviewGame = Flag(items[81]);
        showPointingFingerSocialChannelChoice = Flag(items[82]);
        shareFrenchADonFBForCreoleSpeakers = Flag(items[83]);
        proposeToShareAdOnFacebookAtTheBeginning = Flag(items[84]);
    }

    /// <summary>
    /// Any number but 0 switches on, negative ones too, and a record without an integer reads as 0
    /// and switches off. With OffOrOn and Choice, by contrast, a 2 changes nothing.
    /// </summary>
    private static bool Flag(SaveDataUnit item) => item.integerValue != 0;

    /// <summary>
    /// ElementAtOrDefault gives null for a negative or too large position, just as for a null in
    /// the table, and then the present value stays.
    /// </summary>
    private static void Choice<T>(ref T value, SaveDataUnit item, T?[] choices) where T : struct =>
        value = choices.ElementAtOrDefault(item.integerValue) ?? value;

    /// <summary>
    /// Unlike Choice, this falls back to the last choice, so 5 or -1 gives Force for the demo mode
    /// and Instagram for the ad type.
    /// </summary>
    private static T ChoiceOrLast<T>(SaveDataUnit item, T[] choices) =>
        item.integerValue >= 0 && item.integerValue < choices.Length ? choices[item.integerValue] : choices[^1];

    private static void Count(ref int value, SaveDataUnit item, int lowest, int highest)
    {
        if (item.integerValue >= lowest && item.integerValue <= highest)
            value = item.integerValue;
    }

    /// <summary>
    /// Both ends count, so a record without a float, read as 0, sets 0 where the lowest is 0.
    /// </summary>
    private static void Within(ref float value, SaveDataUnit item, float lowest, float highest)
    {
        if (item.floatValue >= lowest && item.floatValue <= highest)
            value = item.floatValue;
    }

    /// <summary>
    /// Both ends are excluded: for maximumSpeakerDistance, 3 changes nothing and 3.5 is taken. A
    /// missing float, read as 0, is thus ignored for the ranges used here.
    /// </summary>
    private static void Between(ref float value, SaveDataUnit item, float above, float below)
    {
        if (item.floatValue > above && item.floatValue < below)
            value = item.floatValue;
    }

    /// <summary>
    /// Enum.ToObject converts a number without asking for a named member. Null stays null, so that
    /// Choice can tell a gap from number 0.
    /// </summary>
    private static T?[] Numbered<T>(params int?[] numbers) where T : struct, Enum =>
        [.. numbers.Select(number => number is null ? null : (T?)Enum.ToObject(typeof(T), number.Value))];
}
