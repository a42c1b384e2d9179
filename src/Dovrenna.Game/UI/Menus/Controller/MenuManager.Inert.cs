namespace Dovrenna.Game.UI;

// Operations that have no effect, by design. No page has a button for them.
public sealed partial class MenuManager
{
    public void SwitchNotificationRate(int index) { }
    public void SwitchQuality(int index) { }
    public void Switch3DQuality(int index) { }
    public void SwitchPages(int page) { }
    public void UpdatePageButton() { }
    public void SetPresenceMenu() { }
    public void StartCalibration() { }
    public void OpenPlayvaultURL() { }
    public void ChangeMenuClothesSeravin() { }
    public void ChangeMenuClothesDumaro() { }
    public void ChangeMenuTrackList() { }
    public void ChangeMenuFx() { }
    public void ActivateMainMenuMenuCreation(bool activate) { }
}
