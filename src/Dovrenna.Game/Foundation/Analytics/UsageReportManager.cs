/*
 * Passes events to the platform's analytics, with the version from the settings and the device
 * model attached, and logs them. Each report method ends in Send, which holds the age check.
 * LocalAwake must run first, because the settings are reached through the controller that it
 * finds.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Sends named usage events, but only for a player who is known to be 13 or older.</summary>
public sealed class UsageReportManager : GameComponent
{
    public GameController gameController = null!;

    private Settings Settings => gameController.settings;

    public void LocalAwake() => gameController = Find<GameController>(Tags.GameController);

    public void ReportToVantorAnalytics(string eventString) => Send(eventString, logged: $"{eventString}, ");

    public void ReportVersionToVantorAnalytics() => Send("Version", logged: "");

    public void ReportTwoTracksCompleted() => ReportToVantorAnalytics("TwoTracksCompleted");

    public void SendEventAll(string eventString)
    {
        // Guards only the extra log line; Send checks for itself.
        if (Settings.MayReport)
            Log.Info($"Reporting to all: {eventString}");
        ReportToVantorAnalytics(eventString);
    }

    private void Send(string name, string logged)
    {
        // An event refused here is dropped, not kept for later.
        if (!Settings.MayReport)
            return;

        Platform.Analytics.Send(name, new() { ["Version"] = Settings.version, ["DeviceModel"] = Platform.Device.Model });
        Log.Info($"Reporting to Analytics: {logged}version: {Settings.version}, device model: {Platform.Device.Model}");
    }
}
