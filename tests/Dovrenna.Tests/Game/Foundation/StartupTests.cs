namespace Dovrenna.Tests;

public class StartupTests
{
    [Fact]
    public void A_returning_player_goes_straight_to_the_menu_and_the_session_is_counted()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Wait(3);
        game.RestartToMainMenu();
        Assert.Equal(3, game.Hub.settings.sessions);
        Assert.Equal(EffectsAndObjects.DanceStudio, game.Hub.currentStage);
    }
}
