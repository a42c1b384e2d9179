/*
 * Stores small facts, such as a message shown or a policy accepted, straight into the save
 * records. The flag methods go through Remember, which takes the key string from SaveKeys, stores
 * the value and then asks for the write. As no field holds a copy, the record is the only place
 * where such a value lives.
 */
namespace Dovrenna.Game.Foundation;

// Values that are stored directly, without a field behind them.
public sealed partial class SaveManager
{
    public void SavePermissionMessageShown() => Remember(SaveKeyBool.PermissionWarningShown);

    public void SaveARSupportMessageShown() => Remember(SaveKeyBool.ARSupportMessageShown);

    public void SaveHowToUseUIMessageShown() => Remember(SaveKeyBool.HowToUseUIMessageShown);

    public void SaveChoregraphyWasSeenInAR() => Remember(SaveKeyBool.ChoregraphyWasSeenInAR);

    public void SaveInvitedFriendsToTestGame() => Remember(SaveKeyBool.InvitedFriendsToTestGame);

    /// <summary>
    /// The key string of this flag begins with a space, which SaveKeys preserves.
    /// </summary>
    public void SaveMainInviteChannelChosenAtLeastOnce() => Remember(SaveKeyBool.MainInviteChannelChosenAtLeastOnce);

    public void SaveInviteFriendsToTestGameNotificationShown() => Remember(SaveKeyBool.InviteFriendsToTestGameNotificationShown);

    public void SaveARCoreWasNotPresent() => Remember(SaveKeyBool.ARCoreWasNotPresent);

    /// <summary>
    /// Overwrites the flag that SaveARCoreWasNotPresent sets, under the same key; the record is not
    /// removed.
    /// </summary>
    public void ResetARCoreWasNotPresent() => Remember(SaveKeyBool.ARCoreWasNotPresent, false);

    public void SaveARCoreInstallationSuccessful() => Remember(SaveKeyBool.ARCoreInstallationSuccessful);

    public void SaveAvoidLowDetailsObjectsNotificationShown() => Remember(SaveKeyBool.AvoidLowDetailsObjectsNotificationShown);

    public void SaveAttributionWasActivated() => Remember(SaveKeyBool.AttributionWasActivated);

    public void SavePrivacyPolicyAccepted() => Remember(SaveKeyBool.PrivacyPolicyAccepted);

    public void SavePlayerUnder13False() => Remember(SaveKeyBool.PlayerUnder13, false);

    public void SaveImportantToReadMessages() => Remember(SaveKeyBool.ImportantToReadMessageShown);

    public void SaveRefusedToShareAdonFacebook() => Remember(SaveKeyBool.RefusedToShareAdOnFacebook);

    /// <summary>Unlike the flags above, this does not ask for the write.</summary>
    public void SavePrivacyPolicyVersion(int version) => SaveInt(SaveKeys.Of(SaveKeyInt.PrivacyPolicyVersion), version);

    /// <summary>
    /// The value must be stored before the write is requested: SaveBaseSystem drops an unforced
    /// request when no record has been stored since the last write.
    /// </summary>
    private void Remember(SaveKeyBool key, bool value = true)
    {
        SaveBool(SaveKeys.Of(key), value);
        Save();
    }
}
