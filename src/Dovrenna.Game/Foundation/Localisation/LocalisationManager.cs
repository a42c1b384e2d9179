/*
 * Makes a single location check as a routine. StartLocationManager first secures the permission on
 * Android, LocalStart waits for the location service, and OfferCreoleAt tests the fix against two
 * rectangles. The check ends in a dialog of uiSetup, either the offer of Creole or the notice that
 * no regional language was found; the language itself is not switched here.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Takes one location fix, and offers Creole to a player in the West Indies or in French Guiana.</summary>
public sealed class LocalisationManager : GameComponent
{
    public const string GET_LOCATION = Permission.Location;

    /// <summary>
    /// Counted in waits of one second, so the service gets about 20 seconds to become ready.
    /// </summary>
    private const int LongestWait = 20;

    // The corners of the two regions, in degrees: X is the latitude and Y the longitude.
    public required Vector2 areaTopLeft;
    public required Vector2 areaBottomRight;
    public required Vector2 areaTopLeftFRGuiana;
    public required Vector2 areaBottomRightFRGuiana;

    private GameController gameController => field ??= Find<GameController>(Tags.GameController);

    public void StartLocationManager()
    {
        if (gameController.currentPlatform != CurrentPlatform.Android || Platform.Permissions.IsGranted(GET_LOCATION))
            StartRoutine(LocalStart());
        else
            Platform.Permissions.Request(GET_LOCATION, granted => PermissionGrantedCallback(GET_LOCATION, granted));
    }

    public void PermissionGrantedCallback(string permission, bool granted)
    {
        // The platform's present state decides here; the granted argument only goes into the log.
        if (Platform.Permissions.IsGranted(GET_LOCATION))
            StartRoutine(LocalStart());
        else
            gameController.uiSetup.ShowNoRegionalLanguageFoundNotification();
        Log.Info($"Permission granted: {permission}: {(granted ? "Yes" : "No")}");
    }

    public IEnumerable<Wait> LocalStart()
    {
        var location = Platform.Location;
        Log.Info("Entering localisationManager.");
        if (!location.IsEnabledByUser)
        {
            GiveUp("No location Service enabled.");
            yield break;
        }

        Log.Info("Starting GPS Localisation services");
        location.Start();
        int secondsLeft = LongestWait;
        for (; location.Status == LocationStatus.Initialising && secondsLeft > 0; secondsLeft--)
            yield return Wait.Seconds(1);

        // The counter reaches 0 only after twenty waits, and that counts as a timeout whatever the
        // status is by then.
        if (secondsLeft == 0 || location.Status == LocationStatus.Failed)
        {
            GiveUp(secondsLeft == 0 ? "Timed out" : "Unable to determine device location");
            location.Stop();
            yield break;
        }

        // The fix is read while the service still runs; it is stopped two seconds later.
        OfferCreoleAt(location.LastFix);
        yield return Wait.Seconds(2);
        location.Stop();
        Log.Info("Stopping GPS Localisation services");
    }

    private void OfferCreoleAt(LocationFix fix)
    {
        Log.Info(FormattableString.Invariant(
            $"GPS Location: {fix.Latitude} {fix.Longitude} {fix.Altitude} {fix.HorizontalAccuracy} {fix.Timestamp}"));
        // The West Indies are tested first, so they win if the rectangles overlap.
        if (LiesIn(fix, areaTopLeft, areaBottomRight))
            gameController.uiSetup.AskForCreoleActivation(CreoleLocations.WestIndies);
        else if (LiesIn(fix, areaTopLeftFRGuiana, areaBottomRightFRGuiana))
            gameController.uiSetup.AskForCreoleActivation(CreoleLocations.FrenchGuiana);
        else
            gameController.uiSetup.ShowNoRegionalLanguageFoundNotification();
    }

    /// <summary>
    /// The edges count as inside. The top left corner holds the highest latitude and the lowest
    /// longitude: with corners (18, -63) and (14, -60), a fix at (16, -61) lies inside and one at
    /// (16, -59) does not.
    /// </summary>
    private static bool LiesIn(LocationFix fix, Vector2 topLeft, Vector2 bottomRight) =>
        fix.Latitude >= bottomRight.X && fix.Latitude <= topLeft.X && fix.Longitude >= topLeft.Y && fix.Longitude <= bottomRight.Y;

    /// <summary>
    /// Does not stop the service, so a caller that has started it must do that itself.
    /// </summary>
    private void GiveUp(string reason)
    {
        Log.Info(reason);
        gameController.uiSetup.ShowNoRegionalLanguageFoundNotification();
    }
}
