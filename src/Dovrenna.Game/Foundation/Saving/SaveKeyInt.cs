/*
 * Names the integers of the save file, which SaveKeys stores under a string made from the member's
 * name and not from its number, so renaming a member loses the values already saved unless the old
 * spelling is listed there.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>The numbers of the save file.</summary>
public enum SaveKeyInt
{
    CurrentLanguageID = 0,
    NotificationRate = 1,
    SoundVolume = 2,
    MusicVolume = 3,
    Presets = 4,
    ModelQuality = 5,
    Delay = 6,
    /// <summary>
    /// Stored as "currentClothesD", an exception listed in SaveKeys.
    /// </summary>
    ClothesIndexDumaro = 7,
    ClothesIndexSeravin = 8,
    NumberOfTracksCompletedWithMoreThanFifty = 9,
    NumberOfTracksCompleted = 10,
    CalibrateMessageShown = 11,
    LowLightWarningShown = 12,
    MainMaleCharacter = 13,
    MainFemaleCharacter = 14,
    Sessions = 15,
    ARSessions = 16,
    ARInvitations = 17,
    BassLightChannel = 18,
    PrivacyPolicyVersion = 19,
    NumberOfTracksCompletedInAR = 20,
    NumberOfMessagesShownForFullSizeMode = 21,
    NumberOfMessagesShownForTableMode = 22,
    NumberOfMessagesShownForChooseARMode = 23,
    NumberOfFriendsToInviteToUnlockChristmasClothes = 24,
    XMASSharesProposals = 25,
    NumberOfTimesAskedToRate = 26,
    GameplayMode = 27,
}
